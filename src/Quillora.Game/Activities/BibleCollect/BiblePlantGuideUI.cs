/*
 * Adds nothing to EntranceGuideUI but a type of its own.
 */
using Quillora.Game.Activities.Guides;

namespace Quillora.Game.Activities.BibleCollect;

public sealed class BiblePlantGuideUI : EntranceGuideUI;
