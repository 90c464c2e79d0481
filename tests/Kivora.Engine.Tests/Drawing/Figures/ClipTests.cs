/*
 * Checks how a clip read from JSON gives a bone's value at a time, and which texts it refuses. The
 * sampling tests load a small clip and ask it directly, with no skeleton, player or world, so the
 * times can be picked right on, between and beyond the keys. The refusal theory feeds faulty texts
 * and looks for the clip's name and the fault in the message.
 */
namespace Kivora.Engine.Tests;

public sealed class ClipTests
{
    [Fact]
    public void ValuesPassThroughTheirKeysAndRoundTheEndOfALoopingClip()
    {
        var clip = Clip.FromJson(
            "wave",
            """{"length": 2, "keys": [{"at": 0, "armR": [0, 0, 10]}, {"at": 1, "armR": [0, 0, 90]}]}"""
        );

        // Times wrap by the length of 2 s: 2 reads as 0 and 3 reads as 1.
        Assert.Equal(new Vector3(0, 0, 10), clip.Sample("armR", 0, loops: true));
        Assert.Equal(new Vector3(0, 0, 90), clip.Sample("armR", 1, loops: true));
        Assert.Equal(new Vector3(0, 0, 10), clip.Sample("armR", 2, loops: true));
        Assert.Equal(new Vector3(0, 0, 90), clip.Sample("armR", 3, loops: true));
        // Halfway between two keys whose neighbours mirror them, the smooth path passes their middle.
        Assert.Equal(50, clip.Sample("armR", 0.5f, loops: true)!.Value.Z, 3);
        // A bone without keys gives null and not a zero turn, so a caller can tell "not moved"
        // from "turned to zero".
        Assert.Null(clip.Sample("head", 0.5f, loops: true));
    }

    [Fact]
    public void AClipThatDoesNotLoopHoldsItsFirstAndLastKeys()
    {
        var clip = Clip.FromJson(
            "sit",
            """{"length": 2, "keys": [{"at": 0.5, "shift": [0, 0, 0]}, {"at": 1.5, "shift": [0, -0.5, 0]}]}"""
        );

        // Time 0 lies before the first key at 0.5, and 1.9 and 2 lie after the last at 1.5; the
        // nearest key's value holds there, with no blending round the end.
        Assert.Equal(Vector3.Zero, clip.Sample(Clip.ShiftKey, 0, loops: false));
        Assert.Equal(new Vector3(0, -0.5f, 0), clip.Sample(Clip.ShiftKey, 1.9f, loops: false));
        Assert.Equal(new Vector3(0, -0.5f, 0), clip.Sample(Clip.ShiftKey, 2, loops: false));
    }

    [Fact]
    public void AMirroredClipRepeatsItsFirstHalfWithTheSidesSwapped()
    {
        var clip = Clip.FromJson(
            "march",
            """
            {"length": 2, "mirrored": true, "keys": [
              {"at": 0, "thighR": [-70, 10, 5], "thighL": [0, 0, 0], "spine": [3, 8, 2], "shift": [0.1, 0.02, 0]}
            ]}
            """
        );

        // A turn mirrored across the body keeps its x and reverses its y and z; a shift reverses its x.
        Assert.Equal(new Vector3(-70, -10, -5), clip.Sample("thighL", 1, loops: true));
        // The second half starts at 1 s, where each side takes the other's key from time 0: thighR
        // now has thighL's zero turn. The spine has no side, so it keeps its own key, reversed in
        // y and z.
        Assert.Equal(Vector3.Zero, clip.Sample("thighR", 1, loops: true));
        Assert.Equal(new Vector3(3, -8, -2), clip.Sample("spine", 1, loops: true));
        Assert.Equal(new Vector3(-0.1f, 0.02f, 0), clip.Sample(Clip.ShiftKey, 1, loops: true));
        Assert.Equal("upperArmL", Clip.Mirror("upperArmR"));
        Assert.Equal("hips", Clip.Mirror("hips"));
    }

    /// <summary>
    /// A mirrored clip takes keys only before its half, so 0.5 of 1 s is already outside: the
    /// mirrored copy of the key at 0 falls there. A bone named twice in one key is refused rather
    /// than the later value winning.
    /// </summary>
    [Theory]
    [InlineData("""{"keys": []}""", "\"length\" is missing")]
    [InlineData("""{"length": 0, "keys": []}""", "lasts 0 s")]
    [InlineData("""{"length": 1}""", "\"keys\" is missing")]
    [InlineData("""{"length": 1, "keys": [{"armR": [0, 0, 0]}]}""", "no \"at\"")]
    [InlineData("""{"length": 1, "keys": [{"at": 2, "armR": [0, 0, 0]}]}""", "outside the clip")]
    [InlineData("""{"length": 1, "mirrored": true, "keys": [{"at": 0.5, "armR": [0, 0, 0]}]}""", "outside the clip")]
    [InlineData("""{"length": 1, "keys": [{"at": 0, "armR": [0, 0]}]}""", "2 numbers, not 3")]
    [InlineData("""{"length": 1, "keys": [{"at": 0, "armR": [0, 0, 0], "armR": [1, 1, 1]}]}""", "armR")]
    [InlineData("not a clip", "not readable")]
    public void ABadClipIsRefusedNamingItAndTheFault(string json, string fault)
    {
        var refusal = Assert.Throws<InvalidDataException>(() => Clip.FromJson("12_1", json));
        Assert.Contains("\"12_1\"", refusal.Message);
        Assert.Contains(fault, refusal.Message);
    }
}
