/*
 * Reads a script line by line and turns each line into calls on the game, the hand or the board.
 * Play starts the game, passes each line to Do, and wraps a failure with its line number and the
 * open pages. Do picks an action by the shape of the words, and the small parsers above it turn
 * words into checked values. Coordinates in a script count from the top, so they go through Point
 * before they reach the hand.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quillora.Driver.Playing;

/// <summary>Plays lines of text against a game. Blank lines, and those that begin with #, are passed over.</summary>
public sealed class Script(HeadlessGame game, TextWriter output)
{
    /// <summary>
    /// In seconds of the game's simulated clock, as HeadlessGame.WaitUntil counts them.
    /// </summary>
    const int Patience = 30;

    static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly Hand _hand = new(game);

    /// <summary>Where screenshots with a relative name go.</summary>
    public string ShotFolder { get; init; } = "";

    /// <exception cref="PlayException">A line failed. The message names it and the open pages.</exception>
    public void Play(TextReader lines)
    {
        // Starts the game even when the script holds no command.
        game.Start();
        // Skipped lines are counted too, so the number in a failure matches the line in the file.
        for (int number = 1; lines.ReadLine()?.Trim() is { } line; number++)
        {
            if (line.Length == 0 || line[0] == '#')
                continue;
            try
            {
                // After a kill, or a quit by the script or the game itself, the next command
                // starts the game again on the same data. While it runs, this does nothing.
                game.Start();
                Do(line);
            }
            catch (Exception failure) when (failure is PlayException or StartupException || failure.IsDiskFailure())
            {
                string pages = string.Join(", ", Sight.Pages().Select(page => page.Name));
                throw new PlayException($"line {number}: {line}: {failure.Message}\nopen pages: {pages}");
            }
        }
    }

    /// <summary>
    /// TryParse accepts NaN and infinities, which would spoil positions and frame counts, hence the
    /// test for a finite number.
    /// </summary>
    static float Number(string text) =>
        float.TryParse(text, out float number) && float.IsFinite(number)
            ? number
            : throw new PlayException($"'{text}' is not a number");

    static float Seconds(string text) =>
        Number(text) is >= 0 and var seconds ? seconds : throw new PlayException("time cannot run backward");

    static int Count(string text) =>
        int.TryParse(text, out int count) && count >= 0 ? count : throw new PlayException($"'{text}' is not a count");

    /// <summary>
    /// Needs an even count of numbers, or the last pair would lack its y; the trace case in Do
    /// checks for that.
    /// </summary>
    static Vector2[] Points(string[] numbers) => [.. numbers.Chunk(2).Select(xy => Point(xy[0], xy[1]))];

    static Vector2 Point(string x, string y) => Sight.FlipY(new Vector2(Number(x), Number(y)));

    static void Expect(string path, string json, bool wanted)
    {
        // A path that leads nowhere throws here, so expect-not fails on it as well instead of
        // passing.
        var actual = Dump.At(path);
        if (Dump.Matches(actual, json) != wanted)
            throw new PlayException($"it is {actual?.ToJsonString(Readable) ?? "null"}");
    }

    void Do(string line)
    {
        string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Keeps the spacing inside the argument, which the split into words loses; labels, typed
        // text and JSON depend on it.
        string rest = line[words[0].Length..].TrimStart();
        switch (words)
        {
            case ["wait", var seconds]: game.Wait(Seconds(seconds)); break;
            case ["frames", var count]: game.Frames(Count(count)); break;
            case ["clock", _, ..]: game.Time.Set(LaunchOptions.ParseTime(rest)); break;
            case ["until", var name]: Until(name); break;
            // The order of the tap cases matters. A leading quote means a label's text, two words
            // with no slash in the first mean a point, and anything else is a node path, so "tap
            // Page/Some Child" still finds a name with a space.
            case ["tap", ['"', ..], ..]: Tap(Sight.FindText(rest.Trim('"'))); break;
            // Goes straight to Trace, so unlike a tap on a node it is not refused when something
            // covers the spot.
            case ["tap", var x, var y] when !x.Contains('/'): _hand.Trace(Point(x, y)); break;
            case ["tap", _, ..]: Tap(Sight.Find(rest)); break;
            case ["drag", var x1, var y1, var x2, var y2]: _hand.Drag(Point(x1, y1), Point(x2, y2)); break;
            // An odd number of words means whole pairs after the command: "trace 10 20 30 40" has
            // five words and gives two points.
            case ["trace", _, _, ..] when words.Length % 2 == 1: _hand.Trace(Points(words[1..])); break;
            case ["type", _, ..]: _hand.Type(rest); break;
            case ["back"]: _hand.Back(); break;
            case ["swipe", var word]: new BoardHand(game, _hand).Swipe(word); break;
            case ["solve"]: new BoardHand(game, _hand).Solve(); break;
            case ["pause" or "resume"]: game.SetPaused(words[0] == "pause"); break;
            case ["open", var name]: Open(name); break;
            case ["shot", _, ..]: game.Screenshot(Path.Combine(ShotFolder, rest)); break;
            case ["dump"]: output.WriteLine(Dump.Take().ToJsonString(Readable)); break;
            case ["expect" or "expect-not", var path, _, ..]:
                Expect(path, rest[path.Length..].Trim(), words[0] == "expect");
                break;
            case ["kill"]: game.Kill(); break;
            case ["quit"]: game.Quit(); break;
            default: throw new PlayException("not a line that the driver knows");
        }
    }

    void Tap(Node? node) => _hand.Tap(node ?? throw new PlayException("nothing of the kind is showing"));

    void Until(string name)
    {
        // WaitUntil also gives up once the game stops running, so the message below has to tell
        // that from a timeout.
        if (game.WaitUntil(() => Sight.TakesInput(name), Patience))
            return;
        throw new PlayException(game.IsRunning ? $"it was not open and taking input within {Patience} s" : "the game quit");
    }

    void Open(string name)
    {
        var page = PageTable.Find(name) ?? throw new PlayException("there is no such page");
        if (!game.WaitUntil(() => GameMgr.HasInit, Patience))
            throw new PlayException("start-up has not ended");
        Log.Guard(() => UIMgr.Inst.OpenPage(page));
        // Runs the page's first frame, and Frames throws if an exception has been logged by then.
        game.Frames(1);
    }
}
