namespace Engine.Tests.Rendering;

/// <summary>A texture written texel by texel and uploaded whole: what a drawing backend sees move.</summary>
public sealed class Texture2DTests
{
    [Fact]
    public void Writes_stay_in_memory_until_applied_and_each_apply_is_one_whole_upload()
    {
        var t = new Texture2D(4, 3);
        t.SetPixel(1, 2, Color.Red);
        t.SetPixel(4, 0, Color.Red); // outside: skipped
        t.SetPixel(-1, 0, Color.Red);
        Assert.Equal(0, t.Version);
        Assert.Equal(Color.Red, t.GetPixel(1, 2));
        Assert.Equal(Color.Clear, t.GetPixel(0, 0));
        Assert.Equal(1, t.Pixels.Count(b => b == 255) / 2); // red and its alpha: one texel written

        t.Apply();
        Assert.Equal(1, t.Version);
    }

    [Fact]
    public void A_copy_takes_every_texel_of_a_texture_of_the_same_count_and_refuses_any_other()
    {
        var cover = new Texture2D(3, 2);
        cover.Fill(Color.Blue);
        var shown = cover.Clone("shown");
        Assert.Equal("shown", shown.Name);
        Assert.Equal(cover.Pixels, shown.Pixels);
        Assert.Equal(0, shown.Version);

        shown.Fill(Color.Clear);
        Assert.True(shown.CopyFrom(cover));
        Assert.Equal(cover.Pixels, shown.Pixels);
        Assert.Equal(1, shown.Version);

        // The same count in another shape is still the same block of texels.
        Assert.True(new Texture2D(2, 3).CopyFrom(cover));

        var other = new Texture2D(4, 4);
        Assert.False(other.CopyFrom(cover));
        Assert.All(other.Pixels, b => Assert.Equal(0, b));
        Assert.Equal(0, other.Version);
    }
}
