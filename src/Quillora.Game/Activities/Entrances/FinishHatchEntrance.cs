namespace Quillora.Game.Activities.Entrances;

// TODO
public sealed class FinishHatchEntrance() : Node("HatchEntrance")
{
    public void CollectAndAddProgress() { }

    public void HideSideEffect() { }

    public void OnCover() { }

    public void OnReveal() { }
}
