using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quillora.Engine.Audio;

namespace Quillora.Desktop.Audio;

/// <summary>A track, decoded on SDL's audio thread as it asks for more, so that a long frame never starves it.</summary>
sealed unsafe class MusicVoice : Voice
{
    /// <summary>A quarter of a second. Decoding less at a time, with cold caches each time, costs more in all.</summary>
    const int PieceLength = AudioClip.SampleRate / 4 * AudioClip.Channels;

    readonly Task<ClipReader> _reader;
    readonly float[] _piece = new float[PieceLength];
    GCHandle<MusicVoice> _self;
    bool _damaged;

    public MusicVoice(AudioClip clip, SDL_AudioDeviceID line) : base(clip, line, SDL_AUDIO_F32)
    {
        _reader = Task.Run(() => new ClipReader(clip.File));
        _self = new GCHandle<MusicVoice>(this);
        SDL_SetAudioStreamGetCallback(Stream, &OnWanted, GCHandle<MusicVoice>.ToIntPtr(_self));
    }

    public override void Dispose()
    {
        // The stream goes first: that waits for a callback under way, and no other follows.
        base.Dispose();
        _self.Dispose();
        _reader.ContinueWith(opened => opened.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnWanted(nint self, SDL_AudioStream* stream, int bytes, int total) =>
        GCHandle<MusicVoice>.FromIntPtr(self).Target.Feed(bytes);

    void Feed(int bytes)
    {
        if (_damaged || !_reader.IsCompleted)
            return;
        try
        {
            for (; bytes > 0; bytes -= PieceLength * sizeof(float))
            {
                _reader.Result.ReadLooping(_piece);
                fixed (float* piece = _piece)
                    SDL_PutAudioStreamData(Stream, (nint)piece, PieceLength * sizeof(float));
            }
        }
        catch (Exception failure)
        {
            _damaged = true;
            ReportDamaged(Clip, failure.GetBaseException());
        }
    }
}
