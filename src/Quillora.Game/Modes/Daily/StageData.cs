using Quillora.Game.Board.Model;

namespace Quillora.Game.Modes.Daily;

/// <summary>The day, its stars and the month's album, read and written in the saved record.</summary>
public sealed class StageData
{
    /// <summary>The day of the year, counted from 0.</summary>
    public int Day => Saved.Day;

    /// <summary>The month whose pictures are being won, from 0 to 11.</summary>
    public int Month => Saved.Month;

    /// <summary>When the date was last looked at.</summary>
    public DateTime Date { get => Saved.Date; set => Saved.Date = value; }

    public bool FinishGame => Saved.FinishTodayGame;
    public int ButterflyCount => Saved.ButterFlyCount;

    /// <summary>Today's stars that are not yet in the album.</summary>
    public int StartCount => Saved.StarCount;

    /// <summary>The picture being filled; 4 when the month's are all done.</summary>
    public int ImageIndex => Saved.ImageIndex;

    public int ImageStar => Saved.ImageStar;
    public int ButterflyKey => Saved.ButterFlyKey;
    public bool CanShowButtonNew => Saved.CanShowButtonNew;
    public bool HasShowAlbumGuide => Saved.HasShowAlbumGuide;

    /// <summary>The ids of the pictures won, oldest first. A month that repeats its pictures repeats their ids.</summary>
    public IReadOnlyList<int> CollectImages => Saved.CollectImages;

    /// <summary>The cell that the butterfly sits on, or sat on last.</summary>
    public BoxData? ButterflyBoxData { get; private set; }

    static DailyData Saved => StoreRoot.Inst.Daily;

    public void UpdateDay(int day)
    {
        (Saved.Day, Saved.FinishTodayGame, Saved.CanShowButtonNew) = (day, false, true);
        Saved.StarCount = Saved.ButterFlyCount = 0;
    }

    public void UpdateMonth(int month) =>
        (Saved.Month, Saved.ImageIndex, Saved.ImageStar, Saved.StarCount) = (month < DailyDefine.MonthMax ? month : 0, 0, 0, 0);

    public void UpdateCanShowButtonNew(bool can) => Saved.CanShowButtonNew = can;

    public void UpdateFinishGame(bool finished) => Saved.FinishTodayGame = finished;

    public void UpdateShowAlbum(bool shown) => Saved.HasShowAlbumGuide = shown;

    public void UpdateButterFlyBoxData(BoxData boxData) => (ButterflyBoxData, Saved.ButterFlyKey) = (boxData, boxData.Key);

    /// <param name="allCount">The puzzle's number of words.</param>
    public void FindButterfly(int allCount)
    {
        Saved.ButterFlyCount++;

        // The row's last entry is only the end of the bar.
        Saved.StarCount = StarRow(allCount).SkipLast(1).Count(needed => needed <= ButterflyCount);
    }

    /// <summary>The butterflies caught, less the entry of the star row that today's stars have reached.</summary>
    public int CurrentStarButterFlyCount(int allCount) => ButterflyCount - StarRow(allCount).ElementAtOrDefault(StartCount);

    /// <summary>Puts today's stars into the album. They complete one picture at most; the rest go toward the next.</summary>
    public void CollectStar()
    {
        if (!IsAllImageCollect())
        {
            Saved.ImageStar += StartCount;
            if (ImageStar >= DailyDefine.MaxStars[ImageIndex])
            {
                Saved.CollectImages.Add(GetImageId(ImageIndex));
                Saved.ImageStar -= DailyDefine.MaxStars[Saved.ImageIndex++];
            }
        }
        Saved.StarCount = 0;
    }

    public bool IsAllImageCollect() => ImageIndex >= DailyDefine.OneMonthMaxImage;

    /// <summary>The id of one of this month's pictures.</summary>
    public int GetImageId(int imageIndex) => Month * DailyDefine.OneMonthMaxImage + imageIndex;

    public int GetCollectImageCount() => CollectImages.Count;

    /// <returns>The id at that place in the album; 0 past its end.</returns>
    public int GetCollectionImageIndex(int index) => CollectImages.ElementAtOrDefault(index);

    /// <summary>The puzzle's label: 9 April is "4_9".</summary>
    public string GetLevelString() => $"{Date.Month}_{Date.Day}";

    static IEnumerable<int> StarRow(int allCount) => ConfDailyStar.Get(allCount - DailyDefine.MinWordCount)?.Butterfly ?? [];
}
