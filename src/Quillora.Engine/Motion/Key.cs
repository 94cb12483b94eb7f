namespace Quillora.Engine.Motion;

/// <summary>A value at a time, written as a tuple: <c>(0.2f, 1.1f)</c> or <c>(0.2f, 1.1f, Ease.OutBack)</c>.</summary>
/// <param name="Ease">How the value is approached from the key before.</param>
public readonly record struct Key(float Time, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Key((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Key((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
