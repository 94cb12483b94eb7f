/*
 * Builds the game's main and daily level files from the committed texts. LevelText reads the
 * levels, and the game's own configuration classes encode and write them. The generator is not run
 * here, so levels changed by hand are built as they stand.
 */
using Quillora.Game.Modes.Daily.Levels;
using Quillora.Game.Modes.Main.Levels;

namespace Quillora.Content.Levels;

static class LevelSteps
{
    /// <summary>
    /// Includes the sources that read and encode levels, since a change there can alter the output
    /// while the texts stay the same.
    /// </summary>
    static readonly string[] Inputs =
    [
        "content/levels", "tools/Quillora.Content/Levels", "src/Quillora.Game/Modes/LevelEncoding.cs",
        "src/Quillora.Game/Modes/Main/Levels", "src/Quillora.Game/Modes/Daily/Levels", "src/Quillora.Game/Config/ByteArray.cs",
    ];

    public static ContentStep All() => new("levels", Inputs, output =>
    {
        var main = new CrossConfigByte();
        main.SetWholeCrossConfig(new WholeCrossConfig { levels = LevelText.Read(LevelText.MainFile) });
        main.Write(output.Locate(CrossConfigData.RootPath));

        var daily = new DailyConfigByte();
        daily.SetWholeCrossConfig(new WholeDailyConfig { levels = LevelText.Read(LevelText.DailyFile).ConvertAll(AsDaily) });
        daily.Write(output.Locate(DailyConfigData.FilePath + Shipped.DataExtension));
    });

    /// <summary>
    /// Days count from zero, so the level headed 1 becomes day 0. The bonus list is not carried
    /// over.
    /// </summary>
    static SingleDailyConfig AsDaily(SingleCrossConfig level) => new()
    {
        day = level.levelID - 1,
        letter = level.letter,
        row = level.row,
        col = level.col,
        answer = level.answer,
        extra = level.extra,
    };
}
