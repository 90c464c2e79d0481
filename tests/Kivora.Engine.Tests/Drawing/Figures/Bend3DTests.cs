namespace Kivora.Engine.Tests;

public sealed class Bend3DTests : IDisposable
{
    private static readonly Color Red = Color.Rgb(0xFF0000);

    private readonly World world = new(seed: 1);

    public void Dispose() => world.Dispose();

    [Fact]
    public void CornersFollowTheJointByTheirShareAndTheMeshStaysWhileTheJointStands()
    {
        // A strip hanging down from the upper bone past the joint at y = -1: its corners at the top stay, those at the
        // bottom turn wholly with the lower bone, and those at the joint by half.
        var upper = world.Root.Add(new Node("Upper") { LocalPosition3 = new(2, 0, 0) });
        var lower = upper.Add(new Node("Lower") { LocalPosition3 = new(0, -1, 0) });
        var strip = new Mesh(
            [new(0, 0, 0), new(0.5f, -1, 0), new(0, -2, 0)],
            [Vector3.UnitX, Vector3.UnitX, Vector3.UnitX],
            [0, 1, 2],
            colors: [Red, Red, Red]
        );
        var skin = upper
            .Add(new Node("Skin"))
            .Attach(
                new Bend3D
                {
                    Mesh = strip,
                    Joint = lower,
                    Pivot = new(0, -1, 0),
                    Shares = Bend3D.SharesOf(strip, point => -point.Y - 0.5f),
                }
            );
        Assert.Equal([0, 0.5f, 1], skin.Shares);

        world.Step(0.02f);
        var rest = skin.Node.Get<Mesh3D>().Mesh!;
        Assert.Equal(strip.Positions, rest.Positions);
        world.Step(0.02f);
        Assert.Same(rest, skin.Node.Get<Mesh3D>().Mesh);

        // A quarter turn about z swings the lower end out to the side, and its normal with it.
        lower.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        world.Step(0.02f);
        var bent = skin.Node.Get<Mesh3D>().Mesh!;
        AssertNear(new(0, 0, 0), bent.Positions[0]);
        AssertNear(Vector3.Lerp(new(0.5f, -1, 0), new(0, -0.5f, 0), 0.5f), bent.Positions[1]);
        AssertNear(new(1, -1, 0), bent.Positions[2]);
        AssertNear(Vector3.UnitY, bent.Normals[2]);
        AssertNear(Vector3.UnitX, bent.Normals[0]);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{actual} is not {expected}");
}
