/*
 * Builds views for other code to fill: nearly every method constructs one object, adds it to the
 * node it is given and returns it as its concrete type, so callers can go on to set it up without
 * a cast. Nothing is kept or reused here, so each call makes another view, and two calls with the
 * same parent leave two children under it. Calls need no order among themselves. Reuse and removal
 * are up to the caller.
 */
using Quillora.Game.Activities.Butterfly;
using Quillora.Game.Activities.Butterfly.Scenes;
using Quillora.Game.Activities.Entrances;
using Quillora.Game.Activities.Lutw;
using Quillora.Game.Activities.PortFolio;
using Quillora.Game.Board.Dictionary;
using Quillora.Game.Board.Generator;
using Quillora.Game.Board.Props;
using Quillora.Game.Board.Views;
using Quillora.Game.Modes.Daily.Album;
using Quillora.Game.Modes.Main.Verses;

namespace Quillora.Game.UI;

/// <summary>Makes the item views that pages share and pool, each under the given parent.</summary>
public static class GameViewFactory
{
    // The board
    public static BoxView CreateBoxView(Node parent) => parent.Add(new BoxView());

    public static LetterView CreateLetterView(Node parent) => parent.Add(new LetterView());

    public static Chrysalis CreateBoxViewChrysalis(Node parent) => parent.Add(new Chrysalis());

    /// <summary>
    /// Has no view class of its own: it is a plain themed icon, and its sprite is asked of ResMgr
    /// by atlas and name on each call, so renaming either in the assets means changing it here.
    /// </summary>
    public static Picture CreateBoxViewBible(Node parent) =>
        parent.Add(Theme.Icon("Bible", ResMgr.Sprite("Atlas/BibleGarden", "icon_bible"), 156));

    // The dart and the dictionary
    public static DartItem CreateDartItem(Node parent) => parent.Add(new DartItem());
    public static DictionaryItem CreateDictionaryItem(Node parent) => parent.Add(new DictionaryItem());
    public static WordExplanation CreateExplanationItem(Node parent) => parent.Add(new WordExplanation());

    // The collections
    public static DailyCollectionItem CreateDailyCollectionItem(Node parent) => parent.Add(new DailyCollectionItem());

    public static VerseCollectionItem CreateVerseCollectionItem(Node parent) => parent.Add(new VerseCollectionItem());

    /// <summary>
    /// Takes no parent, unlike the other methods, and attaches the result to nothing, so the caller
    /// must place it. The style reaches the constructor unchecked.
    /// </summary>
    public static VerseContent CreateVerseContent(int style) => new(style);

    // Entrances on the home page
    public static BibleCollectEntrance CreateHomeBibleEntrance(Node parent) => parent.Add(new BibleCollectEntrance());

    public static ButterFlyActivityEntrance CreateHomeButterflyEntrance(Node parent) =>
        parent.Add(new ButterFlyActivityEntrance());

    /// <summary>
    /// Makes the same class as CreateHomePCNoNetWorkEntrance. Only the constructor flag differs, so
    /// a change to PersonalChallengeEntrance affects both.
    /// </summary>
    public static PersonalChallengeEntrance CreateHomePCEntrance(Node parent) =>
        parent.Add(new PersonalChallengeEntrance(isNoNetWorkEntrance: false));

    public static PersonalChallengeEntrance CreateHomePCNoNetWorkEntrance(Node parent) =>
        parent.Add(new PersonalChallengeEntrance(isNoNetWorkEntrance: true));

    /// <summary>
    /// Shares LutwEntrance with the no-network method below in the same way, told apart by the flag
    /// alone.
    /// </summary>
    public static LutwEntrance CreateHomeLutwPCEntrance(Node parent) => parent.Add(new LutwEntrance(isNoNetWorkEntrance: false));

    public static LutwEntrance CreateHomeLutwNoNetWorkEntrance(Node parent) =>
        parent.Add(new LutwEntrance(isNoNetWorkEntrance: true));

    // Entrances on the finish page
    public static FinishPCEntrance CreateCrossFinishPCEntrance(Node parent) => parent.Add(new FinishPCEntrance());

    public static FinishLutwEntrance CreateCrossFinishLutwEntrance(Node parent) => parent.Add(new FinishLutwEntrance());

    public static FinishHatchEntrance CreateCrossFinishHatchEntrance(Node parent) => parent.Add(new FinishHatchEntrance());

    public static FinishBibleEntrance CreateCrossFinishBibleEntrance(Node parent) => parent.Add(new FinishBibleEntrance());

    // Butterflies and the album
    public static ButterflyFly CreateButterflyFly(Node parent) => parent.Add(new ButterflyFly());
    /// <summary>
    /// The result is added straight to the parent. It does not pass through the UI manager's
    /// OpenPage, so no layer, queue or page stack is involved, and the same holds for the two
    /// methods that follow.
    /// </summary>
    public static PortPage CreatePortItem(Node parent) => parent.Add(new PortPage());
    public static ButterflyCollection CreateButterflyPage(Node parent) => parent.Add(new ButterflyCollection());
    public static BiblePlantsCollection CreateBiblePage(Node parent) => parent.Add(new BiblePlantsCollection());

    // The races
    public static RankInfo CreateRankInfoItem(Node parent) => parent.Add(new RankInfo());

    // The level generator
    public static WordItem CreateWordItem(Node parent) => parent.Add(new WordItem());
    public static BoxItem CreateBoxItem(Node parent) => parent.Add(new BoxItem());
    public static GridItem CreateGridItem(Node parent) => parent.Add(new GridItem());
}
