namespace Quillora.Game.Modes.Main.Verses;

/// <summary>A finished section's verse over its whole picture. Its one argument is the section.</summary>
public sealed class VerseInfoPage : GamePage<VerseInfoUI>
{
    string _oldPath = "";

    protected override void Prepare(object?[]? args)
    {
        base.Prepare(args);
        int section = ArgsUtils.GetBaseVale<int>(args, 0);
        _oldPath = Ui.ImageCover.DirectSetBundle(
            ResDefine.GetCrossBgPath(ConfigMgr.Inst.GetVerseBgIndex(section)), _oldPath, "bg");
        Ui.VerseContentStyle.SetVerseContent(section);
    }

    protected override void AddEvent() => Wire(Ui.CloseBtn, CloseUI);

    protected override void Clear() => ResMgr.ForceUnloadAssets();
}
