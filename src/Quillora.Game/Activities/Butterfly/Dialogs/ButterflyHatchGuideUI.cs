/*
 * Gives the hatch guide its own type over the shared EntranceGuideUI layout.
 */
using Quillora.Game.Activities.Guides;

namespace Quillora.Game.Activities.Butterfly.Dialogs;

public sealed class ButterflyHatchGuideUI : EntranceGuideUI;
