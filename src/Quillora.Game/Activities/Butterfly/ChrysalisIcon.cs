namespace Quillora.Game.Activities.Butterfly;

/// <summary>The small picture of a chrysalis, wherever one is counted.</summary>
public sealed class ChrysalisIcon : Picture
{
    public ChrysalisIcon(string name, float size) : base(name)
    {
        Size = new Vector2(size);
        SetChrysalisIcon(0);
    }

    public void SetChrysalisIcon(int level) => Sprite = ButterflyArt.Chrysalis(level);
}
