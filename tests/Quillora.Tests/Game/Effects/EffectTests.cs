/*
 * Effects are requested from PfxMgr, time is moved on with Pass (seconds) or Frames, and the nodes
 * under Stage.Root show what became of them. xUnit builds a new instance for each test, so the
 * constructor gives each one its own UIMgr and PfxMgr. Showing counts live effects alone, which is
 * why pooled or preloaded ones can hang in the tree and still leave it empty.
 */
using Quillora.Game.Effects;

namespace Quillora.Tests.Game.Effects;

public sealed class EffectTests : StoreRun
{
    public EffectTests()
    {
        UIMgr.Create(Stage.Root);
        PfxMgr.Create(Stage.Root);
    }

    static List<PfxBehaviour> Showing => [.. Stage.Root.Descendants().OfType<PfxBehaviour>().Where(pfx => pfx.IsLive)];

    /// <summary>
    /// The request asks for 5 seconds, yet after 0.4 + 0.9 = 1.3 seconds the effect has landed and
    /// gone, so its length did not come from the request.
    /// </summary>
    [Fact]
    public void A_templates_times_beat_the_requests()
    {
        Vector2? landed = null;
        PfxMgr.Inst.Show(
            PfxType.StarFly, new(1, 1), new(3, -2), duration: 5, delay: 0.5f, onFinish: pfx => landed = pfx.WorldPosition);

        Pass(0.4f);
        Assert.Empty(Showing);
        Pass(0.9f);

        Assert.True(Vector2.Distance(new(3, -2), landed!.Value) < 0.001f);
        Assert.Empty(Showing);
    }

    [Theory]
    [InlineData(PfxType.Combo1, true)]
    [InlineData(PfxType.DartEffect, false)]
    public void Only_the_frequent_effects_are_kept_for_reuse(PfxType type, bool pooled)
    {
        PfxMgr.Inst.Show(type);
        var first = Assert.Single(Showing);
        Pass(2);
        PfxMgr.Inst.Show(type);

        // A pooled type gives (true, false): the same object again, undestroyed. The other gives
        // (false, true): a second object, the first destroyed.
        Assert.Equal((pooled, !pooled), (Assert.Single(Showing) == first, first.IsDestroyed));
    }

    [Fact]
    public void A_looping_effect_stays_until_it_is_recycled_and_never_finishes()
    {
        var info = new PfxInfo(PfxType.CoinCollect)
        {
            IsLoop = true, TargetPos = Vector2.One, OnFinish = _ => Assert.Fail("It finished."),
        };
        PfxMgr.Inst.Show(info);
        Pass(5);
        Assert.Single(Showing);

        PfxMgr.Inst.RecyclePfx(info);
        // Recycling the same request twice must do no harm, and neither call may run OnFinish.
        PfxMgr.Inst.RecyclePfx(info);

        Assert.Empty(Showing);
    }

    [Fact]
    public void Preloaded_effects_are_used_first_and_a_release_destroys_them_all()
    {
        PfxMgr.Inst.PreloadPfx(PfxType.Combo1, 2);
        PfxMgr.Inst.PreloadPfx(PfxType.Combo1, 2);
        Assert.Empty(Showing);
        PfxMgr.Inst.Show(PfxType.Combo1, onFinish: _ => Assert.Fail("It finished."));
        List<PfxBehaviour> all = [.. Stage.Root.Descendants().OfType<PfxBehaviour>()];
        // The second preload tops up to two instead of adding two, and Show takes one of those, so
        // 2 exist and 1 is live.
        Assert.Equal((2, 1), (all.Count, Showing.Count));

        PfxMgr.Destroy();
        // An onFinish still pending after the release would run in this time and fail the test.
        Pass(2);
        Assert.All(all, pfx => Assert.True(pfx.IsDestroyed));
    }

    [Fact]
    public void A_template_of_ones_own_enters_with_its_request_and_without_a_duration_lasts_a_frame()
    {
        var number = new Label("Number", Font.Bold, 40, Color.White);
        Quillora.Game.Content.ResMgr.AddTemplate("Number", () => new NumberPfx(number) { number });
        PfxMgr.Inst.AddDesc(PfxType.None, "Number");
        PfxMgr.Inst.Show(PfxType.None, arg0: -12);
        // The text is there before any frame has run, so arg0 is handed over within Show itself.
        Assert.Equal(("-12", 1), (number.Text, Showing.Count));
        Frames(2);
        Assert.Empty(Showing);
    }

    [Fact]
    public void A_toast_replaces_the_one_before_and_has_its_full_time()
    {
        PfxMgr.Inst.ShowToast("First");
        Pass(1.5f);
        PfxMgr.Inst.ShowToast("Second");
        Pass(1.2f);

        // The first toast would be 2.7 seconds old here and the second is 1.2, still at full
        // alpha; by 1.7 it is gone.
        var toast = Assert.Single(Showing);
        Assert.Equal(("Second", 0, 1), (toast.OfType<Label>().Single().Text, toast.Y, toast.Alpha));
        Pass(0.5f);
        Assert.Empty(Showing);
    }
}
