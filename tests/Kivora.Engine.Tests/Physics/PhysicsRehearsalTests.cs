namespace Kivora.Engine.Tests;

public sealed class PhysicsRehearsalTests : SteppedWorld
{
    [Fact]
    public void TheRehearsalRunsToItsEndOnAThreadOfItsOwn()
    {
        // A rehearsal that fails leaves what it was to compile to the game's frames, and the views' rehearsal after it.
        Exception? failure = null;
        var rehearsal = new Thread(() =>
        {
            try
            {
                PhysicsRehearsal.Run();
            }
            catch (Exception fault)
            {
                failure = fault;
            }
        });
        rehearsal.Start();
        rehearsal.Join();

        Assert.Null(failure);
    }
}
