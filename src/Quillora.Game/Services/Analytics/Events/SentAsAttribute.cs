namespace Quillora.Game.Services.Analytics.Events;

/// <summary>The text of a value that does not follow the rule of <see cref="ValueSet"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SentAsAttribute(string text) : Attribute
{
    public string Text => text;
}
