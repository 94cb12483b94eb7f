namespace Quillora.Engine.Platform;

/// <summary>What the engine asks of the system around it.</summary>
public interface IShell
{
    /// <summary>The two-letter country of the system's locale, or the empty text if it names none.</summary>
    string Country { get; }

    /// <summary>Shows a web address, or a page shipped with the game, in the player's browser.</summary>
    void OpenAddress(string address);

    /// <summary>Says whether a text field wants the keyboard.</summary>
    void SetTextEntry(bool active);

    /// <summary>Ends the run after this frame, as closing the window does.</summary>
    void RequestQuit();
}
