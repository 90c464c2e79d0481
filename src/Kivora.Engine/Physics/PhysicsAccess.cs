namespace Kivora.Engine;

/// <summary>A world's two simulations, each made when it is first needed.</summary>
public static class PhysicsAccess
{
    extension(World world)
    {
        public Physics2D Physics2D => world.Get<Physics2D>();
        public Physics3D Physics3D => world.Get<Physics3D>();
    }
}
