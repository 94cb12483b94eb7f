namespace Quillora.Game.Activities.Entrances;

// TODO
public sealed class FinishBibleEntrance() : Node("BibieEntrance")
{
    public void CollectAndAddProgress() { }

    public void HideSideEffect() { }

    public void OnCover() { }

    public void OnReveal() { }
}
