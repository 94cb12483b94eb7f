namespace Quillora.Tests.Game.App;

public sealed class TimerEventTests : TestRun
{
    string _fired = "";

    [Fact]
    public void ARepeatingTimerDropsItsOvershootAndIgnoresASecondAdd()
    {
        TimerEvent.Add(1, A, isRepeat: true);
        TimerEvent.Add(0, A, isRepeat: false);
        Assert.Equal("|A||A|", Frames(0.75f, 5, 0.75f, 0.25f));

        TimerEvent.Remove(A);
        Assert.Equal("|", Frames(5));
    }

    [Fact]
    public void EveryTimerAdvancesOnceAFrameWhateverTheCallbacksDo()
    {
        TimerEvent.Add(9, A, isRepeat: true);
        TimerEvent.Add(1, Meddle, isRepeat: true);
        TimerEvent.Add(2, B, isRepeat: false);
        Assert.Equal("C|B|||", Frames(1, 1, 9, 9));

        void Meddle()
        {
            TimerEvent.Remove(A);
            TimerEvent.Remove(Meddle);
            TimerEvent.Add(1, () => _fired += "C", isRepeat: false);
        }
    }

    [Fact]
    public void ACallbackCanSetItsOwnTimerAgain()
    {
        TimerEvent.Add(0, Again, isRepeat: false);
        Assert.Equal("A|A|", Frames(1, 1));

        void Again()
        {
            A();
            TimerEvent.Remove(Again);
            TimerEvent.Add(0, Again, isRepeat: false);
        }
    }

    void A() => _fired += "A";

    void B() => _fired += "B";

    /// <returns>What fired, with a bar at the end of each frame.</returns>
    string Frames(params float[] lengths)
    {
        _fired = "";
        foreach (float length in lengths)
        {
            Stage.Frame(length);
            TimerEvent.Update();
            _fired += "|";
        }
        return _fired;
    }
}
