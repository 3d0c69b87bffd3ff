/*
 * Advances the game by one frame in a fixed order. The clock and input come first, so that every
 * later stage sees the same time and devices; physics steps, updates and routines follow, then
 * drawing and sound. Removing condemned objects and changing scene come last, after the picture
 * and the end-of-frame routines have used them.
 */
using Driftling.Engine.Audio;
using Driftling.Engine.Graphics;
using Driftling.Engine.Input;
using Driftling.Engine.Particles;
using Driftling.Engine.Physics;
using Driftling.Engine.UI;

namespace Driftling.Engine.Hosting;

/// <summary>One frame of the game, from reading input to changing scene.</summary>
public static class FrameLoop
{
    /// <param name="realSeconds">The time that has passed since the previous frame.</param>
    public static void Step(double realSeconds)
    {
        Stage stage = Stage.Current;
        RoutineScheduler routines = RoutineScheduler.Current;

        Clock.BeginFrame(realSeconds);
        UserInput.BeginFrame();
        MainThread.Deliver();
        stage.StartNewComponents();

        RunPhysicsSteps(stage, routines);

        UiInput.Dispatch();
        UiFocus.Dispatch();
        stage.Run(Callback.Update);

        routines.Resume(RoutinePhase.Frame);

        stage.Run(Callback.LateUpdate);
        UiFocus.Settle();
        UiFrame.Current.Compose();

        Present();

        routines.Resume(RoutinePhase.EndOfFrame);
        stage.DestroyCondemned();
        SceneLoader.Advance();
    }

    private static void RunPhysicsSteps(Stage stage, RoutineScheduler routines)
    {
        // The clock decides how many steps this frame gets, possibly none; each one begun here
        // must also be ended.
        while (Clock.BeginPhysicsStep())
        {
            Simulation.Current.ShowTruePoses();
            stage.Run(Callback.PhysicsStep);
            routines.Resume(RoutinePhase.PhysicsStep);
            Clock.EndPhysicsStep();
        }

        // Runs even when no step was due, so drawing does not use the true poses that a step
        // shows.
        Simulation.Current.ShowInterpolatedPoses();
    }

    /// <summary>Particles, culling and sound, in that order.</summary>
    private static void Present()
    {
        ParticleWorld.Current.Update();
        Rendering.DrawFrame();
        AudioEngine.Current.Update(Clock.RealDelta);
    }
}
