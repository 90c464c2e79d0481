namespace Kivora.Engine;

/// <summary>The places in a frame where a service can have a step run, in their order.</summary>
public enum FramePhase
{
    /// <summary>After work from other threads has been delivered.</summary>
    Loads,

    Input,

    /// <summary>After the components' fixed step; not at all, once or several times in a frame.</summary>
    Physics,

    /// <summary>After the components' frame step.</summary>
    Routines,

    Tweens,

    /// <summary>After the components' late step and after destroyed nodes have had their hooks.</summary>
    Layout,

    /// <summary>Last, when everything stands where it will be drawn.</summary>
    Present,
}
