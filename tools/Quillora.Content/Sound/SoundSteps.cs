/*
 * Links recording to building: Studio writes each clip to the path that Recording gives, and the
 * step from Clips copies the files of that same folder into the output.
 */
using Quillora.Engine.Audio;

namespace Quillora.Content.Sound;

static class SoundSteps
{
    const string Recordings = "sound/recordings", Code = "tools/Quillora.Content/Sound/SoundSteps.cs";

    public static string Recording(string name) => Folders.Source($"{Recordings}/{name}{AudioClip.Extension}");

    /// <summary>Ships each recording as "Sound/" and its name.</summary>
    public static ContentStep Clips() => new("sound", [$"content/{Recordings}", Code], output =>
    {
        foreach (string file in Folders.FilesAt(Folders.Source(Recordings)))
            output.Copy(file, $"Sound/{Path.GetFileName(file)}");
    });
}
