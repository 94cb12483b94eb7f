namespace Quillora.Content.Pipeline;

/// <summary>A fault in the sources or the set-up, told in one line.</summary>
sealed class ContentException(string message) : Exception(message);
