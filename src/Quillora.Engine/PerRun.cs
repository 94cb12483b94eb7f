namespace Quillora.Engine;

/// <summary>
/// The state of a static class: made on first use, and made afresh when another run starts in the same process.
/// </summary>
public static class PerRun<T> where T : class, new()
{
    static Runtime? _run;
    static T? _state;

    public static T State
    {
        get
        {
            if (_run != Runtime.Current)
                (_run, _state) = (Runtime.Current, new T());
            return _state!;
        }
    }
}
