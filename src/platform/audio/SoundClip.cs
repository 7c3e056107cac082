namespace Kelvarrin.Platform;

/// <summary>Baked sound: a 16-bit PCM wave file, mono or stereo, at any rate.</summary>
internal sealed class SoundClip
{
    private const int HeaderLength = 44;

    private readonly byte[] file;
    private readonly int channels;

    public SoundClip(byte[] file)
    {
        this.file = file;
        channels = BitConverter.ToInt16(file, 22);
        Rate = BitConverter.ToInt32(file, 24);
        Frames = (file.Length - HeaderLength) / (2 * channels);
    }

    public int Rate { get; }

    public int Frames { get; }

    /// <summary>Left and right at a fractional frame; beyond the last frame lies the first.</summary>
    public Vector2 Sample(double position)
    {
        var frame = (int)position;
        return Vector2.Lerp(At(frame), At(frame + 1 < Frames ? frame + 1 : 0), (float)(position - frame));
    }

    private Vector2 At(int frame)
    {
        var offset = HeaderLength + (frame * channels * 2);
        return new Vector2(BitConverter.ToInt16(file, offset), BitConverter.ToInt16(file, offset + ((channels - 1) * 2))) / 32768f;
    }
}
