namespace Quillora.Engine.Platform;

/// <summary>A class on the far side of the <see cref="Bridge"/>, or an object that one of its calls returned.</summary>
public interface INativeLibrary
{
    /// <exception cref="MissingMethodException">The library has no such method.</exception>
    object? Call(string method, object?[] args);
}
