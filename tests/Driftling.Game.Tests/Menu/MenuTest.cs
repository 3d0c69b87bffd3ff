/*
 * Gives menu tests the profile, the level, text and gamepad input, and ways to end a level. Win
 * and Lose need a level in play and return once the result is on.
 */
namespace Driftling.Game.Tests.Menu;

/// <summary>Short cuts to the ends of a level.</summary>
public abstract class MenuTest : GameTest
{
    protected static PlayerProfile Profile => GameManager.Instance.Profile;

    protected static GameLevelBase Level =>
        World.Instance.Level ?? throw new InvalidOperationException("There is no level.");

    protected static Slider SliderNamed(string name) =>
        SceneObject.FindAllOfType<Slider>().Single(slider => slider.Name == name);

    protected static void Type(string text)
    {
        UserInput.Post(new InputEvent.TextTyped(text));
        Step();
    }

    protected static void Press(GamepadButton button)
    {
        // Down and up go into separate steps, so the game sees the button held for one.
        UserInput.Post(new InputEvent.GamepadButtonChanged(button, true));
        Step();
        UserInput.Post(new InputEvent.GamepadButtonChanged(button, false));
        Step();
    }

    protected void Win()
    {
        Level.Session.reproduction = 1000;
        Press("Mutations");
        StepUntil(() => Status == GameStatuses.Victory);
    }

    protected void Lose()
    {
        // The death names an enemy as its cause, so one must have appeared first.
        StepUntil(() => World.Instance.Enemies.Count > 0, withinSeconds: 30);
        Player.Die(DeathTypes.Poisoned, World.Instance.Enemies[0], 0);
        StepUntil(() => Status == GameStatuses.Defeat);
    }
}
