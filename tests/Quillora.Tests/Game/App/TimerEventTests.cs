/*
 * Runs timers frame by frame and compares what fired with a string in which a bar closes each
 * frame. Callbacks append letters to a shared field, and Fired clears it, advances the frames and
 * returns it.
 */
namespace Quillora.Tests.Game.App;

public sealed class TimerEventTests : TestRun
{
    string _fired = "";

    [Fact]
    public void A_repeating_timer_drops_its_overshoot_and_ignores_a_second_add()
    {
        TimerEvent.Add(0.1f, A, isRepeat: true);
        TimerEvent.Add(0, A, isRepeat: false);
        // The 0.3 frame brings A to 0.36, yet it fires once and starts from zero. It then needs
        // two more frames of 0.06 to pass 0.1. Carrying the rest over would fire it a frame early.
        Assert.Equal("|A||A|", Fired(0.06f, 0.3f, 0.06f, 0.06f));

        TimerEvent.Remove(A);
        Assert.Equal("|", Fired(0.3f));
    }

    [Fact]
    public void Every_timer_advances_once_a_frame_whatever_the_callbacks_do()
    {
        TimerEvent.Add(0.5f, A, isRepeat: true);
        TimerEvent.Add(0.25f, Meddle, isRepeat: true);
        TimerEvent.Add(0.5f, B, isRepeat: false);
        // C is added during the first frame and already counts that frame's 0.25. B fires in the
        // second, so the removals before it did not make it miss a frame.
        Assert.Equal("C|B|||", Fired(0.25f, 0.25f, 0.25f, 0.25f));

        void Meddle()
        {
            TimerEvent.Remove(A);
            TimerEvent.Remove(Meddle);
            TimerEvent.Add(0.25f, () => _fired += "C", isRepeat: false);
        }
    }

    [Fact]
    public void A_callback_can_set_its_own_timer_again()
    {
        TimerEvent.Add(0, Again, isRepeat: false);
        Assert.Equal("A|A|", Fired(0.1f, 0.1f));

        void Again()
        {
            A();
            TimerEvent.Remove(Again);
            // A length of zero must wait for the next frame; firing again in the same one would
            // never end.
            TimerEvent.Add(0, Again, isRepeat: false);
        }
    }

    void A() => _fired += "A";

    void B() => _fired += "B";

    /// <returns>What fired, with a bar at the end of each frame.</returns>
    string Fired(params float[] lengths)
    {
        _fired = "";
        foreach (float length in lengths)
        {
            // Update takes no length, so the frame has to be advanced before it.
            Stage.Frame(length);
            TimerEvent.Update();
            _fired += "|";
        }
        return _fired;
    }
}
