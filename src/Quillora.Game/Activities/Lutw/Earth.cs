using Quillora.Game.Activities.Races;

namespace Quillora.Game.Activities.Lutw;

/// <summary>The turning globe: two copies of the map that slide past a round window, in a glow that grows as it is lit.</summary>
public sealed class Earth : Node
{
    const float SlowSpeed = 50, FastSpeed = 900, BeginX = 400;

    // A continent this near the middle is lit where it is.
    const float NearEnough = 50;
    const int Last = LutwDefine.ContinentCount - 1;

    readonly EarthMap _map1 = new("Map1"), _map2 = new("Map2");
    readonly ClipPlayer _animator;
    bool _isDrifting = true;

    public Earth(string name) : base(name)
    {
        var glow = Add(Theme.Icon("Glow", "glow", 1080));
        Add(new Node("Window")
        {
            new Box("Ocean", Color.Hex(0x2453A6)).FadingTo(Color.Hex(0x172C74)).Stretched(), _map1, _map2,
        }.Sized(MapLayout.Height).Clipped(MapLayout.Height / 2f));
        Add(new Picture("Shade", RaceArt.World("earth_shade")));

        Clip Glow(string state, float from, float to) => new Clip(state, EarthMap.LightTime).Track(
            warmth => glow.Color = Color.Lerp(Color.Hex(0x5C8DFF, 0.6f), Theme.PaleGold, warmth),
            (0, from), (EarthMap.LightTime, to));
        _animator = Attach(new ClipPlayer(
            Glow("Light0", 0, 0), Glow("Light0To1", 0, 0.5f), Glow("Light1", 0.5f, 0.5f), Glow("Light6To7", 0.5f, 1),
            Glow("Light7", 1, 1)));
        MapX = BeginX;
    }

    /// <summary>Where the map's middle is. Any value will do: the map repeats.</summary>
    float MapX
    {
        get => _map1.X;
        set => (_map1.X, _map2.X) = (Wrap(value), Wrap(value) - MapLayout.Width);
    }

    /// <summary>Shows the first continents as lit, without any show.</summary>
    public void DirectLightUp(int count)
    {
        for (int index = 0; index < Math.Min(count, LutwDefine.ContinentCount); index++)
            Light(index, isAnim: false);
        _animator.Play(count == 0 ? "Light0" : count > Last ? "Light7" : "Light1");
    }

    /// <summary>Turns on to a continent and lights it. An index that is no continent's is done at once.</summary>
    public void LightUp(int index, Action done)
    {
        if (index is < 0 or > Last)
        {
            done();
            return;
        }

        _isDrifting = false;
        var show = new Sequence(this);
        float distance = Wrap(MapX + MapLayout.Centres[index].X);
        if (distance >= NearEnough)
            show.Append(Tween.Number(this, MapX, MapX - distance, distance / FastSpeed, x => MapX = x, Ease.OutCubic));
        show.Call(() =>
        {
            SoundMgr.Inst.PlaySound(AudioIndex.LightUp);
            Light(index, isAnim: true);
            _animator.Play(index == 0 ? "Light0To1" : index == Last ? "Light6To7" : "Light1");
        }).Wait(EarthMap.LightTime).OnComplete(() =>
        {
            _isDrifting = true;
            done();
        });
    }

    protected override void Update()
    {
        if (_isDrifting)
            MapX -= SlowSpeed * Clock.Delta;
    }

    static float Wrap(float x) => x - MapLayout.Width * MathF.Floor(x / MapLayout.Width);

    void Light(int index, bool isAnim)
    {
        _map1.LightUp(index, isAnim);
        _map2.LightUp(index, isAnim);
    }
}
