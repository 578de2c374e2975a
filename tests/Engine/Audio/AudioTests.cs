/*
 * Checks sound playback by reading the voices that a headless run records. Each test asks Audio,
 * Music or an AudioSource for sound, lets the run step where time has to pass, and then compares
 * the voices and their mixes. The run belongs to one test case and is disposed after it, so voices
 * do not carry over from case to case.
 */
namespace Tests.Engine;

public sealed class AudioTests : IDisposable
{
    readonly HeadlessRun run = new();

    List<SoundRecord.Voice> Voices => run.Sounds.Voices;

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_one_shot_is_heard_from_its_side_and_ends_by_itself()
    {
        Audio.Play("beinghit", 0.5f, new Vector2(-4, 2));

        var mix = Assert.Single(Voices).Mix;
        Assert.Equal(0.5f, mix.Volume);
        Assert.InRange(mix.Pan, -1, -0.1f);
        run.Wait(1);
        Assert.Empty(Voices);
    }

    [Fact]
    public void Nothing_plays_under_an_unknown_name_or_with_effects_off()
    {
        Audio.Play("no such sound");
        Audio.EffectsOn = false;
        Audio.Play("beinghit");

        Assert.Empty(Voices);
        Assert.Empty(run.Sounds.Played);
        Assert.Contains("no such sound", Assert.Single(run.LoggedErrors));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(50)]
    public void Fifty_hits_in_a_frame_do_not_deafen(int differentSounds)
    {
        // BeingHit comes first, so a count of 1 makes all 50 hits ask for that one sound. A count
        // of 50 adds names in sorted order, and the modulo below wraps round if there are fewer.
        var names = SoundLibrary.Effects.Keys.Order().Prepend(SoundManager.BeingHit).Take(differentSounds).ToArray();
        for (var hit = 0; hit < 50; hit++)
        {
            Audio.Play(names[hit % names.Length]);
        }

        // The voices are summed by hand as if they all began at sample 0, which holds because no
        // frame is stepped between the hits. Only the first second counts, and pan and pitch are
        // left out.
        var together = new float[Sound.SampleRate];
        foreach (var voice in Voices)
        {
            foreach (var (i, sample) in voice.Sound.Render().Take(together.Length).Index())
            {
                together[i] += sample * voice.Mix.Volume;
            }
        }

        Assert.InRange(Mixdown.Loudness(together), 0.07f, 0.3f);
        Assert.True(together.Max(Math.Abs) < 1, "The sum clips.");
    }

    [Fact]
    public void A_sound_asked_for_every_frame_keeps_sounding_on_a_few_voices()
    {
        for (var frame = 0; frame < 300; frame++)
        {
            Audio.Play("FireExplosion5");
            // Counted before the step, so a voice must exist as soon as the sound is asked for.
            Assert.InRange(Voices.Count, 1, 3);
            run.Step();
        }
    }

    [Fact]
    public void A_looping_source_follows_its_settings_and_its_node()
    {
        var source = new Node("Wheel").Add(new AudioSource { SoundName = "wheel_loop", Loop = true, PlayOnEnable = true });
        source.Node.SetParent(Scenes.Root);
        source.Volume = 0.3f;
        source.Pitch = 1.5f;
        run.Wait(3);
        Assert.Equal(new VoiceMix(0.3f, Pitch: 1.5f), Assert.Single(Voices).Mix);

        Audio.EffectsOn = false;
        run.Step();
        Assert.Equal(0, Voices[0].Mix.Volume);

        Audio.EffectsOn = true;
        source.Enabled = false;
        source.Play();
        Assert.Empty(Voices);

        // With PlayOnEnable set, the source must be playing at once, before any step.
        source.Enabled = true;
        Assert.True(source.IsPlaying);
        source.Node.DestroyNow();
        Assert.Empty(Voices);
    }

    [Fact]
    public void A_playlist_waits_while_paused_or_minimised_and_then_goes_on_to_its_next_track()
    {
        var tracks = SoundLibrary.Playlists["HomeMusic"];
        Music.Start("InGameMusic");
        Music.Start("HomeMusic");
        Music.Volume = 0.5f;
        Music.Pause();
        // This is longer than the first track, so a pause that let time run on would show up as
        // the second track.
        run.Wait(tracks[0].Seconds + 3);
        Assert.Equal((tracks[0], true), (Assert.Single(Voices).Sound, Voices[0].Mix.Paused));

        Music.Resume();
        run.Run.SetPaused(true);
        Assert.True(Voices[0].Mix.Paused);

        run.Run.SetPaused(false);
        // Playback resumes within the first track, so this wait passes its end and lands in the
        // second.
        run.Wait(tracks[0].Seconds + 3);
        Assert.Equal((tracks[1], new VoiceMix(0.5f)), (Assert.Single(Voices).Sound, Voices[0].Mix));

        Music.StopAll();
        Assert.Empty(Voices);
    }
}
