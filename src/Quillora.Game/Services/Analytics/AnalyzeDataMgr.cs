namespace Quillora.Game.Services.Analytics;

/// <summary>The lifetime counters behind the milestones. Raise one, then have <see cref="AnalyzeMgr"/> send its events.</summary>
public sealed class AnalyzeDataMgr
{
    public static AnalyzeDataMgr Inst { get; private set; } = null!;

    public int TotalAppStart { get => Data.TotalAppStart; set => Data.TotalAppStart = value; }

    /// <summary>Adverts offered, watched or not.</summary>
    public int AllAdsCount { get => Data.AllAdsCount; set => Data.AllAdsCount = value; }

    public int TotalQuizFinished { get => Data.TotalQuizFinished; set => Data.TotalQuizFinished = value; }

    public int TotalLevelFinished { get => Data.TotalLevelFinished; set => Data.TotalLevelFinished = value; }

    public int TotalComboShow { get => Data.TotalComboShow; set => Data.TotalComboShow = value; }

    /// <summary>Presses of a prop's button, also those that the player could not pay for.</summary>
    public int TotalPropsUse { get => Data.TotalPropsUse; set => Data.TotalPropsUse = value; }

    public int TotalPopUp { get => Data.TotalPopUp; set => Data.TotalPopUp = value; }

    static AnalyzeData Data => StoreRoot.Inst.Analyze;

    public static void Create() => Inst = new AnalyzeDataMgr();

    public void UpdateTotalAppStart() => TotalAppStart++;

    public void UpdateAllAdsCount() => AllAdsCount++;

    public void UpdateTotalQuizFinished() => TotalQuizFinished++;

    public void UpdateTotalLevelFinished() => TotalLevelFinished++;

    public void UpdateTotalComboShow() => TotalComboShow++;

    public void UpdateTotalPropsUse() => TotalPropsUse++;

    public void UpdateTotalPopUp() => TotalPopUp++;
}
