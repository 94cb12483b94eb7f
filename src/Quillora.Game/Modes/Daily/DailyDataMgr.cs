using Quillora.Game.Board;
using Quillora.Game.Board.Model;
using Quillora.Game.Modes.Main.Top;

namespace Quillora.Game.Modes.Daily;

// TODO: only what analytics reads.
public sealed class DailyDataMgr : PlayDateMgr
{
    public static DailyDataMgr Inst { get; private set; } = new();

    public StageData StageData { get; } = new();

    public static void Create() => Inst = new DailyDataMgr();

    public bool CheckUnlockDc() => false;

    public void InitConfigData() { }

    public override RecordData RecordData { get; } = new();

    public override TopState TopState => TopState.Daily;

    protected override BoardProgressData Saved => StoreRoot.Inst.Daily;

    protected override LevelConfig? Level => null;

    protected override ComboShow.SourceEnum ComboSource => ComboShow.SourceEnum.SourceDcScr;

    public override List<string> GetAllAnswers() => [];

    protected override void OnAnswerFound(List<BoxData> cells) { }

    protected override bool CanHoldChest(BoxData cell) => true;
}
