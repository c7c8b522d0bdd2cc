namespace Ragflip.Platform.Core;

/// <summary>
/// A small repeatable random sequence held in a value (a 32-bit xorshift with its seed mixed first): the same seed
/// gives the same numbers in every run and process, and seeding one anew for each burst or piece of confetti makes
/// nothing, where a new <see cref="Random"/> makes an object and its table every time.
/// </summary>
public struct SeededRandom
{
    uint _state;

    public SeededRandom(int seed)
    {
        // Neighbouring seeds start far apart, and the state is never zero (xorshift would stay there).
        uint z = unchecked((uint)seed * 0x9E3779B9u + 0x7F4A7C15u);
        z = (z ^ (z >> 16)) * 0x85EBCA6Bu;
        z = (z ^ (z >> 13)) * 0xC2B2AE35u;
        _state = (z ^ (z >> 16)) | 1u;
    }

    /// <summary>A number in [0, 1).</summary>
    public float NextFloat()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (_state >> 8) * (1f / (1 << 24));
    }

    /// <summary>A whole number in [0, count).</summary>
    public int Next(int count) => Math.Min(count - 1, (int)(NextFloat() * count));

    /// <summary>A number in [min, max).</summary>
    public float Range(float min, float max) => min + NextFloat() * (max - min);
}
