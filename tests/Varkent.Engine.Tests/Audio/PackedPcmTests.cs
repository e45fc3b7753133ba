namespace Varkent.Engine.Tests.Audio;

public sealed class PackedPcmTests
{
    public static TheoryData<string> Kinds => ["silence", "full-scale square", "noise", "tone"];

    /// <summary>Over blocks and a part block, with steps too big for the short code and samples at both limits.</summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void Samples_come_back_unpacked_exactly_as_they_went_in(string kind)
    {
        var random = new Random(7);
        var samples = new short[2 * (2 * PackedPcm.BlockFrames + 1234)];
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = kind switch
            {
                "silence" => 0,
                "full-scale square" => (i / 2) % 2 == 0 ? short.MaxValue : short.MinValue,
                "noise" => (short)random.Next(short.MinValue, short.MaxValue + 1),
                _ => (short)(20000 * MathF.Sin(i / 2 * 0.01f) * (i % 2 == 0 ? 1 : -0.5f)),
            };
        }

        var packed = PackedPcm.Of(samples, isStereo: true);

        Assert.Equal(samples.Length / 2, packed.Frames);
        Assert.Equal(3, packed.BlockCount);
        Assert.Equal(samples, packed.Unpacked());
        if (kind == "tone")
            Assert.InRange(packed.Size, 0, samples.Length); // at most half of the two bytes a sample
    }
}
