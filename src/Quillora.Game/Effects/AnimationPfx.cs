namespace Quillora.Game.Effects;

/// <summary>An effect that plays one clip from its entering.</summary>
public class AnimationPfx(PfxSettings? authored = null) : PfxBehaviour(authored)
{
    const string ClipName = "Show";

    ClipPlayer? _player;

    /// <param name="tracks">Adds the keys to the clip.</param>
    public AnimationPfx Playing(float length, Func<Clip, Clip> tracks)
    {
        _player = Attach(new ClipPlayer(tracks(new Clip(ClipName, length))));
        return this;
    }

    public override void OnEnter(PfxInfo info) => _player?.Play(ClipName);

    public override void OnExit() => _player?.Stop();
}
