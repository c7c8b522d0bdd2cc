namespace Ragflip.Desktop.Audio;

// Everything that is heard, mixed into one mono stream: the sounds on a fixed set of voices, the music loops on
// up to three decks crossfading into each other, the volumes, and a limiter that keeps the sum clear of
// clipping however many sounds play at once. The game's thread asks for sounds and music; the audio thread
// calls Mix; one lock keeps them apart. Nothing here allocates once it is made.
internal sealed class AudioMixer
{
    public const int Voices = 24;
    public const int SoundingVoices = 16;
    public const int VoicesPerClip = 4;
    public const int Decks = 3;

    const float CrossfadeSeconds = 1.5f;
    const float StealSeconds = 0.006f;
    const float GainSeconds = 0.03f;
    const float DuckSeconds = 0.15f;
    const float PausedMusic = 0.35f, UnderFanfareMusic = 0.45f;
    const float Ceiling = 0.89f;
    const float LimiterReleaseSeconds = 0.25f;

    sealed class Clip(float[] samples, bool ducks)
    {
        public readonly float[] Samples = samples;
        public readonly bool Ducks = ducks;
        public long StartedInMix = -1;
        public float StartedPitch;
    }

    struct Voice
    {
        public Clip? Clip;
        public double Position;
        public float Step;
        public float Gain;
        public float Fade;
        public float FadeStep;
        public long Started;
        // Standing still where it is while the game is paused.
        public bool Held;
    }

    sealed class Deck
    {
        public string Track = "";
        public short[]? Loop;
        public int Position;
        public float Level;
        public bool Rising;
    }

    readonly object _gate = new();
    // Swapped whole when the sounds are made, so a lookup needs no lock.
    volatile Dictionary<string, Clip> _clips = new();
    readonly Voice[] _voices = new Voice[Voices];
    readonly Deck[] _decks = [.. Enumerable.Range(0, Decks).Select(_ => new Deck())];
    long _started, _mixes;
    string _wantedTrack = "";
    float _master = 1f, _music = 1f, _effects = 1f;
    float _musicGain, _effectsGain, _duck = 1f, _limiter = 1f;
    int _duckingLeft;
    bool _paused;

    public AudioMixer(IReadOnlyDictionary<string, float[]> clips, IReadOnlySet<string> ducking) => Load(clips, ducking);

    /// <summary>The sounds it plays from now on; until they are given it plays none.</summary>
    public void Load(IReadOnlyDictionary<string, float[]> clips, IReadOnlySet<string> ducking) =>
        _clips = clips.ToDictionary(c => c.Key, c => new Clip(c.Value, ducking.Contains(c.Key)));

    public bool Knows(string clip) => _clips.ContainsKey(clip);

    public float Master { set { lock (_gate) _master = Math.Clamp(value, 0f, 1f); } }
    public float Music { set { lock (_gate) _music = Math.Clamp(value, 0f, 1f); } }
    public float Effects { set { lock (_gate) _effects = Math.Clamp(value, 0f, 1f); } }
    /// <summary>
    /// While set, the music is held down and the sounds playing when it was set stand still; sounds started meanwhile
    /// play. Cleared, the held sounds go on from where they stood.
    /// </summary>
    public bool Paused
    {
        set
        {
            lock (_gate)
            {
                if (value == _paused) return;
                _paused = value;
                for (int i = 0; i < _voices.Length; i++) _voices[i].Held = value && _voices[i].Clip != null;
            }
        }
    }

    /// <summary>The held sounds fade out at once instead of going on.</summary>
    public void DropHeld()
    {
        lock (_gate)
            for (int i = 0; i < _voices.Length; i++)
                if (_voices[i].Held)
                {
                    _voices[i].Held = false;
                    _voices[i].FadeStep = 1f / (StealSeconds * Synth.SampleRate);
                }
    }

    /// <summary>The music the game asked for last; its loop may still be on its way.</summary>
    public string WantedTrack { get { lock (_gate) return _wantedTrack; } }

    /// <summary>
    /// Starts a sound. The same sound asked for twice before the next mix plays once; a fifth copy of one sound
    /// or a seventeenth sound at once fades out the oldest. Unknown names are ignored.
    /// </summary>
    public void Play(string clip, float volume, float pitch)
    {
        if (!_clips.TryGetValue(clip, out var c) || !(volume > 0f) || !(pitch > 0f)) return;
        lock (_gate)
        {
            if (c.StartedInMix == _mixes && c.StartedPitch == pitch) return;
            c.StartedInMix = _mixes;
            c.StartedPitch = pitch;
            if (Count(c) >= VoicesPerClip) FadeOldest(c);
            if (Count(null) >= SoundingVoices) FadeOldest(null);
            ref var voice = ref _voices[FreeVoice()];
            voice = new Voice { Clip = c, Step = Math.Clamp(pitch, 0.25f, 4f), Gain = Math.Clamp(volume, 0f, 1f), Fade = 1f, Started = ++_started };
            if (c.Ducks) _duckingLeft = Math.Max(_duckingLeft, (int)(c.Samples.Length / voice.Step));
        }
    }

    // Voices still sounding (not fading out), of one clip or of all.
    int Count(Clip? clip)
    {
        int n = 0;
        foreach (ref readonly var v in _voices.AsSpan())
            if (v.Clip != null && v.FadeStep == 0f && (clip == null || v.Clip == clip)) n++;
        return n;
    }

    void FadeOldest(Clip? clip)
    {
        int oldest = -1;
        for (int i = 0; i < _voices.Length; i++)
        {
            ref var v = ref _voices[i];
            if (v.Clip == null || v.FadeStep != 0f || (clip != null && v.Clip != clip)) continue;
            if (oldest < 0 || v.Started < _voices[oldest].Started) oldest = i;
        }
        if (oldest >= 0) _voices[oldest].FadeStep = 1f / (StealSeconds * Synth.SampleRate);
    }

    // A free voice, else the quietest fading one, which is all but silent.
    int FreeVoice()
    {
        int quietest = 0;
        for (int i = 0; i < _voices.Length; i++)
        {
            if (_voices[i].Clip == null) return i;
            if (_voices[i].Fade < _voices[quietest].Fade) quietest = i;
        }
        return quietest;
    }

    /// <summary>
    /// The game asks for a loop: every other deck fades out, and this one fades in now when its loop is given,
    /// else once <see cref="MusicReady"/> brings it. A loop already playing goes on; an empty name is silence.
    /// </summary>
    public void WantMusic(string track, short[]? loop)
    {
        lock (_gate)
        {
            _wantedTrack = track;
            foreach (var deck in _decks) deck.Rising = deck.Loop != null && deck.Track == track;
            if (loop != null) Bring(track, loop);
        }
    }

    /// <summary>A loop has been made: it fades in if it is still the one wanted.</summary>
    public void MusicReady(string track, short[] loop)
    {
        lock (_gate)
            if (track == _wantedTrack) Bring(track, loop);
    }

    void Bring(string track, short[] loop)
    {
        foreach (var deck in _decks)
            if (deck.Loop != null && deck.Track == track) return;
        // An empty deck, else the quietest: it is the furthest into its fade.
        var into = _decks[0];
        foreach (var deck in _decks)
            if (deck.Loop == null || (into.Loop != null && deck.Level < into.Level)) into = deck;
        into.Track = track;
        into.Loop = loop;
        into.Position = 0;
        into.Level = 0f;
        into.Rising = true;
    }

    /// <summary>Fills <paramref name="output"/> with the next samples; silence where nothing plays.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            _mixes++;
            float master = _master;
            MixMusic(output, master * _music);
            MixVoices(output, master * _effects);
            Limit(output);
            ReleaseSpentDecks();
        }
    }

    void MixMusic(Span<float> output, float target)
    {
        float gainStep = 1f / (GainSeconds * Synth.SampleRate);
        float duckStep = 1f / (DuckSeconds * Synth.SampleRate);
        float fadeStep = 1f / (CrossfadeSeconds * Synth.SampleRate);
        for (int i = 0; i < output.Length; i++)
        {
            _musicGain = Toward(_musicGain, target, gainStep);
            float duckTarget = _paused ? PausedMusic : _duckingLeft > 0 ? UnderFanfareMusic : 1f;
            if (_duckingLeft > 0) _duckingLeft--;
            _duck = Toward(_duck, duckTarget, duckStep);
            float gain = _musicGain * _duck;
            float sum = 0f;
            foreach (var deck in _decks)
            {
                if (deck.Loop is not { } loop) continue;
                deck.Level = Toward(deck.Level, deck.Rising ? 1f : 0f, fadeStep);
                // Equal power: the two halves of a crossfade sum to a steady loudness.
                sum += loop[deck.Position] * MathF.Sin(deck.Level * MathF.PI / 2f);
                if (++deck.Position == loop.Length) deck.Position = 0;
            }
            output[i] += sum / short.MaxValue * gain;
        }
    }

    void MixVoices(Span<float> output, float target)
    {
        float gainStep = 1f / (GainSeconds * Synth.SampleRate);
        float start = _effectsGain;
        int count = output.Length;
        for (int v = 0; v < _voices.Length; v++)
        {
            ref var voice = ref _voices[v];
            if (voice.Clip is not { } clip || voice.Held) continue;
            var samples = clip.Samples;
            float gain = start;
            for (int i = 0; i < count; i++)
            {
                int at = (int)voice.Position;
                if (at + 1 >= samples.Length || voice.Fade <= 0f)
                {
                    voice.Clip = null;
                    break;
                }
                float frac = (float)(voice.Position - at);
                float sample = samples[at] + (samples[at + 1] - samples[at]) * frac;
                gain = Toward(gain, target, gainStep);
                output[i] += sample * voice.Gain * voice.Fade * gain;
                voice.Position += voice.Step;
                if (voice.FadeStep > 0f) voice.Fade -= voice.FadeStep;
            }
        }
        _effectsGain = count == 0 ? start : Toward(start, target, gainStep * count);
    }

    // Never past the ceiling: the gain drops at once to hold a peak and comes back up slowly.
    void Limit(Span<float> output)
    {
        float release = 1f / (LimiterReleaseSeconds * Synth.SampleRate);
        for (int i = 0; i < output.Length; i++)
        {
            float x = output[i] * _limiter, size = MathF.Abs(x);
            if (size > Ceiling)
            {
                _limiter *= Ceiling / size;
                x = MathF.CopySign(Ceiling, x);
            }
            else _limiter = MathF.Min(1f, _limiter + release);
            output[i] = x;
        }
    }

    // A deck that has faded out lets its loop go.
    void ReleaseSpentDecks()
    {
        foreach (var deck in _decks)
            if (deck.Loop != null && !deck.Rising && deck.Level <= 0f)
            {
                deck.Loop = null;
                deck.Track = "";
            }
    }

    /// <summary>How many sounds are playing and not fading out.</summary>
    public int Sounding
    {
        get { lock (_gate) return Count(null); }
    }

    static float Toward(float value, float goal, float step) =>
        value < goal ? MathF.Min(goal, value + step) : MathF.Max(goal, value - step);
}
