namespace Quillora.Game.Board.Views;

/// <summary>Switches a glow on and off, either at once or by letting its particles live out their lives. It starts off.</summary>
public sealed class ParticleSystemFade
{
    readonly Particles _particle;
    readonly float _count;

    public ParticleSystemFade(Particles particle)
    {
        (_particle, _count) = (particle, particle.RateMultiplier);
        Hide();
    }

    public void FadeShow() => (_particle.RateMultiplier, _particle.Active) = (_count, true);

    public void FadeHide() => _particle.RateMultiplier = 0;

    public void Hide() => _particle.Active = false;
}
