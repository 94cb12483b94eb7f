/*
 * Runs the shared entrance guide with key 108 and the finish-hatch messages.
 */
using Quillora.Game.Activities.Guides;

namespace Quillora.Game.Activities.Butterfly.Dialogs;

public sealed class ButterflyHatchGuidePage()
    : EntranceGuidePage("108", MessageCmd.HighlightFinishHatch, MessageCmd.ClickFinishHatch);
