namespace Quillora.Game.Modes.Main.Finish;

/// <summary>The way through the chapter, with the envelope that holds its verse waiting at the end.</summary>
public sealed class ChapterBar : Node
{
    /// <summary>The steps of the bar that are reward quizzes.</summary>
    const int FirstQuizStep = 3, SecondQuizStep = 7, ShortLength = 5;

    readonly Node _envelopePos;
    readonly Node[] _coinPackages;

    public ChapterBar() : base("ProgressBar")
    {
        Slider = Add(Theme.ProgressBar("Slider", 620, 64, Theme.Gold.Darker(0.04f)).At(-40, 0));
        Progress = Slider.Add(Theme.BarCount("Progress", 42));
        _envelopePos = Slider.Add(new Node("EnvelopePos").At(Anchor.Right, 26, 0));
        _coinPackages = [.. Enumerable.Range(1, 3).Select(n => Slider.Add(Theme.Icon($"CoinPackage{n}", "coins_small", 104)))];
        Envelope = _envelopePos.Add(new Picture("Envelope", ResMgr.Sprite("Atlas/CrossFinish", "envelope")).Sized(130, 90));
    }

    public Slider Slider { get; }

    public Label Progress { get; }

    public Picture Envelope { get; }

    /// <summary>Puts the bar at its start, with the envelope back in place and no coins.</summary>
    public void Reset(ChapterProgress start)
    {
        (Slider.Fill, Progress.Text, Progress.Active) = (start.Fill, $"{start}", true);
        _envelopePos.Add(Envelope.At(0, 0).Scaled(1).Faded(1));
        Array.ForEach(_coinPackages, package => package.Active = false);
    }

    /// <summary>Marks the reward quizzes still ahead with coins, in place of the count.</summary>
    /// <param name="paying">False when the quiz just played won nothing.</param>
    public void ShowCoinPackages(ChapterProgress start, bool paying)
    {
        Progress.Active = false;
        bool firstAhead = start.Steps < FirstQuizStep;
        if (start.Length == ShortLength)
        {
            Mark(0, FirstQuizStep, firstAhead && paying);
            return;
        }
        Mark(1, FirstQuizStep, firstAhead && paying);
        Mark(2, SecondQuizStep, firstAhead || (start.Steps < SecondQuizStep && paying));

        void Mark(int package, int step, bool shown) =>
            _coinPackages[package].At(new Vector2((float)step / start.Length, 0.5f), -10, 6).Active = shown;
    }
}
