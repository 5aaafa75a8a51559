/*
 * Checks playback, volume, muting and event recording of audio sources inside a game that the
 * tests advance with StepSeconds. xUnit builds the class anew for each test, so each one gets its
 * own engine, source and recorder. Field initializers run in order, so the harness is running
 * before the source's GameObject is created, and the constructor then hooks the recorder to that
 * engine. Tests act on the source and compare its state with the recorded events.
 */
using Offroad.Platform.Audio;
using Offroad.Platform.Core;
using Offroad.Platform.Hosting;
using Offroad.Platform.Tests.Rendering;

namespace Offroad.Platform.Tests.Audio;

public sealed class AudioTests : IDisposable
{
    private readonly GameHarness _game = SceneHarness.Start(_ => { });
    private readonly AudioRecorder _recorder;
    private readonly AudioSource _source = new GameObject("Speaker").AddComponent<AudioSource>();
    /// <summary>
    /// 22050 samples at 22050 Hz last exactly one second; the timing tests count on that.
    /// </summary>
    private readonly AudioClip _tone = new("tone", new float[22050], 22050);

    public AudioTests() => _recorder = new AudioRecorder(_game.Engine);

    public void Dispose()
    {
        // The recorder goes first because it was built on the engine that the harness then tears
        // down.
        _recorder.Dispose();
        _game.Dispose();
    }

    [Fact]
    public void A_clip_plays_for_its_length_at_its_pitch()
    {
        _source.Clip = _tone;
        // At pitch 2 the one-second tone lasts 0.5 s, so it still plays at 0.4 s and is over at
        // 0.6 s.
        _source.Pitch = 2f;
        _source.Play();
        _game.StepSeconds(0.4f);
        Assert.True(_source.IsPlaying);
        _game.StepSeconds(0.2f);
        Assert.False(_source.IsPlaying);
        // Running out by itself records no Stop event.
        Assert.Equal(AudioEventKind.Play, Assert.Single(_recorder.Events).Kind);
    }

    [Fact]
    public void A_looping_clip_plays_on_until_stopped()
    {
        _source.Clip = _tone;
        _source.Loop = true;
        _source.Play();
        _game.StepSeconds(3f);
        Assert.True(_source.IsPlaying);
        _source.Stop();
        Assert.False(_source.IsPlaying);
        Assert.Equal([AudioEventKind.Play, AudioEventKind.Stop], _recorder.Events.Select(e => e.Kind));
    }

    [Fact]
    public void Pause_holds_the_clip_where_it_is()
    {
        _source.Clip = _tone;
        _source.Play();
        _game.StepSeconds(0.25f);
        _source.Pause();
        _game.StepSeconds(2f);
        Assert.False(_source.IsPlaying);
        _source.UnPause();
        Assert.True(_source.IsPlaying);
        // The two paused seconds must not count, so the position is still 0.25 s.
        Assert.Equal(0.25f, _source.Time, 2);
    }

    [Fact]
    public void One_shots_overlap_and_are_recorded_with_their_volume()
    {
        _source.Volume = 0.5f;
        _source.PlayOneShot(_tone, 0.5f);
        _source.PlayOneShot(_tone);
        AudioSource.PlayClipAtPoint(_tone, Vector3.One);
        Assert.Equal(3, _game.Engine.GetSystem<AudioSystem>().VoiceCount);
        Assert.Equal(3, _recorder.StartsOf("tone"));
        // The recorded volume is source volume times shot volume: 0.5 × 0.5 = 0.25, then 0.5 × 1 =
        // 0.5. PlayClipAtPoint does not use this source, hence 1.
        Assert.Equal([0.25f, 0.5f, 1f], _recorder.Events.Select(e => e.Volume));
    }

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.3f, 0.3f)]
    [InlineData(4f, 1f)]
    public void Volumes_are_clamped(float set, float read)
    {
        _source.Volume = set;
        AudioListener.Volume = set;
        Assert.Equal(read, _source.Volume);
        Assert.Equal(read, _recorder.ListenerVolume);
    }

    [Fact]
    public void The_mix_follows_the_listener_volume_and_mute()
    {
        // A constant signal makes the expected mix the same at each position: 0.5 × listener
        // volume 0.5 = 0.25.
        var loud = new AudioClip("loud", Enumerable.Repeat(0.5f, 1000).ToArray(), 22050);
        _source.Clip = loud;
        _source.Play();
        AudioListener.Volume = 0.5f;
        var buffer = new float[64];
        var audio = _game.Engine.GetSystem<AudioSystem>();
        audio.Mix(buffer, 22050);
        Assert.All(buffer, s => Assert.Equal(0.25f, s, 3));

        _source.Mute = true;
        audio.Mix(buffer, 22050);
        Assert.All(buffer, s => Assert.Equal(0f, s));
    }

    [Fact]
    public void Hiding_the_source_stops_it()
    {
        _source.Clip = _tone;
        // Looping rules out that the clip merely ran out.
        _source.Loop = true;
        _source.Play();
        _source.GameObject.SetActive(false);
        Assert.False(_source.IsPlaying);
    }
}
