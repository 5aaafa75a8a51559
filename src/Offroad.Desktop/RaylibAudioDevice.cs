using Offroad.Platform.Audio;
using Offroad.Platform.Core;
using Raylib_cs;

namespace Offroad.Desktop;

/// <summary>Plays the engine's software mix through the window library's audio stream (44.1 kHz stereo floats).</summary>
internal sealed unsafe class RaylibAudioDevice : IAudioDevice
{
    private const int SampleRate = 44100;
    private const int FramesPerBuffer = 2048;

    private readonly AudioStream _stream;
    private readonly float[] _buffer = new float[FramesPerBuffer * 2];

    private RaylibAudioDevice(AudioStream stream)
    {
        _stream = stream;
        Raylib.PlayAudioStream(_stream);
    }

    /// <summary>Opens the sound device, or returns null (and says so once in the log) when there is none.</summary>
    public static RaylibAudioDevice? TryOpen()
    {
        if (!AudioOutputProbe.HasOutput() || !OpenDevice())
        {
            Log.Warning("No sound device; the game runs silent.");
            return null;
        }
        Raylib.SetAudioStreamBufferSizeDefault(FramesPerBuffer);
        return new RaylibAudioDevice(Raylib.LoadAudioStream(SampleRate, 32, 2));
    }

    private static bool OpenDevice()
    {
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady();
    }

    public void Pump(AudioSystem audio)
    {
        while (Raylib.IsAudioStreamProcessed(_stream))
        {
            audio.Mix(_buffer, SampleRate);
            fixed (float* samples = _buffer)
            {
                Raylib.UpdateAudioStream(_stream, samples, FramesPerBuffer);
            }
        }
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }
}
