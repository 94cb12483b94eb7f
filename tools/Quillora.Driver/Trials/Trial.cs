using Quillora.Game.Modes.Main;

namespace Quillora.Driver.Trials;

/// <summary>
/// A game played line by line by a program, under watch. It keeps every line, so that whatever goes wrong can be replayed,
/// and fails on a lock that never ends, two screens at once or none, a wallet below nothing, or progress lost since a save.
/// </summary>
public sealed class Trial : IDisposable
{
    const int LongestWait = 30 * HeadlessGame.FramesPerSecond;
    const string SaveFlag = "StoreStoreData";

    static readonly UIType[] Screens =
        [UIType.Home, UIType.Cross, UIType.CrossFinish, UIType.Daily, UIType.DailyFinish, UIType.Quiz, UIType.RewardQuiz];

    readonly List<string> _lines = [];
    readonly ScriptFile _file;
    readonly Script _script;
    int _lockedFrames, _crowdedFrames, _level, _savedLevel;
    string _saveFlag = "";

    public Trial(string[] options, string? state)
    {
        _file = new ScriptFile(options, state, _lines);
        Game = _file.NewGame();
        Game.FrameEnded += Watch;
        _script = new Script(Game, TextWriter.Null);
    }

    public HeadlessGame Game { get; }

    public HashSet<string> PagesSeen { get; } = [];

    public static int LevelIndex => StoreRoot.Inst.Cross.LevelIndex;

    public static bool AllLevelsFinished => CrossDataMgr.Inst.IsAllLevelFinish();

    /// <exception cref="PlayException">The line failed, or the game broke a rule meanwhile.</exception>
    public void Do(string line)
    {
        _lines.Add(line);
        _script.Play(new StringReader(line));
        if (line == "quit")
            _savedLevel = Math.Max(_savedLevel, _level);
        PagesSeen.UnionWith(Sight.Pages().Select(page => page.Name));
    }

    public void Do(string verb, params Vector2[] points) =>
        Do($"{verb} {string.Join(' ', points.Select(Sight.FlipY).Select(point => $"{point.X:0} {point.Y:0}"))}");

    /// <summary>Plays, and turns a failure into one that carries the script to replay it.</summary>
    public void Run(Action play)
    {
        try
        {
            play();
        }
        catch (PlayException failure)
        {
            throw new PlayException(failure.Message) { Replay = _file.ToString() };
        }
    }

    public void Dispose() => Game.Dispose();

    void Watch()
    {
        _lockedFrames = Pointer.Enabled ? 0 : _lockedFrames + (Stage.Modal == null ? 1 : 0);
        if (_lockedFrames > LongestWait)
            throw new PlayException("input has been locked for 30 s");
        if (!GameMgr.HasInit)
        {
            // What a kill threw away must not be taken for saved when the next start saves.
            _level = 0;
            return;
        }

        // A save flips the flag, and holds at least what the frame before it did.
        if (_saveFlag != Preferences.Text(SaveFlag))
            (_saveFlag, _savedLevel) = (Preferences.Text(SaveFlag), Math.Max(_savedLevel, _level));
        _level = LevelIndex;
        if (_level < _savedLevel)
            throw new PlayException($"the level index is {_level}, but {_savedLevel} was saved");
        _crowdedFrames = Screens.Count(UIMgr.Inst.IsOpen) == 1 || Stage.Modal != null ? 0 : _crowdedFrames + 1;
        if (_crowdedFrames > LongestWait)
            throw new PlayException($"for 30 s there has not been exactly one of {string.Join(", ", Screens)}");
        if (StoreRoot.Inst.Currency.CoinNum < 0)
            throw new PlayException($"the wallet holds {StoreRoot.Inst.Currency.CoinNum} coins");
    }
}
