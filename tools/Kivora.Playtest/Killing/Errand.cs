namespace Kivora.Playtest;

/// <summary>What a process does until it is killed.</summary>
internal enum Errand
{
    /// <summary>Starts up, and then only lets time pass.</summary>
    Start,
    Play,
    Buy,

    /// <summary>Joins the live quiz and answers every question.</summary>
    Quiz,

    /// <summary>Looks into the store, and closes properly.</summary>
    Look,
}
