namespace Kivora.App.Game;

/// <summary>The base of a piece that moves by itself or polls the pointer: its steps run only during play.</summary>
public abstract class GamePiece : Component
{
    /// <summary>Whether the game that it lies in has begun and is neither paused nor ended.</summary>
    protected bool IsPlaying => Node.FindAbove<BaseGameSceneController>() is { IsPlaying: true };

    protected virtual void OnPlayFrame() { }

    protected virtual void OnPlayFixedStep() { }

    protected sealed override void OnFrame()
    {
        if (IsPlaying)
            OnPlayFrame();
    }

    protected sealed override void OnFixedStep()
    {
        if (IsPlaying)
            OnPlayFixedStep();
    }
}
