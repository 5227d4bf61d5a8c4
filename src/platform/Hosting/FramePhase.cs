namespace Dunegale.Platform.Hosting;

/// <summary>The moments of a frame at which the engine's systems work, in order.</summary>
public enum FramePhase
{
    /// <summary>The frame's keys and touches have been read; the interface answers them.</summary>
    Input,

    /// <summary>Once per physics step, after the components' fixed update.</summary>
    Step,
    AfterStep,

    /// <summary>After the frame's steps, if any, and before the components' update.</summary>
    Interpolation,
    Routines,
    Tasks,
    Tweens,
    Navigation,

    /// <summary>The components' late update follows.</summary>
    Animation,
    Cameras,
    Particles,
    EndOfFrame,

    /// <summary>After the objects destroyed during the frame have gone.</summary>
    SceneChange,
    Layout,
    Audio,
}

/// <summary>A part of the engine that is called at every phase of every frame once <see cref="Engine.Local{T}"/> has made it.</summary>
public interface IFrameSystem
{
    void Run(FramePhase phase);
}
