namespace Quillora.Game.App;

/// <summary>How strong a vibration is asked to be.</summary>
public enum AmplitudeType
{
    Light = 50,
    Medium = 120,
    Heavy = 200,
}
