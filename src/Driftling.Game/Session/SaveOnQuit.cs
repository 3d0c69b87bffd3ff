namespace Driftling.Game.Session;

/// <summary>Stays through every scene, to write the profile when the game quits.</summary>
internal sealed class SaveOnQuit : Component
{
    public static SaveOnQuit Create()
    {
        var holder = new SceneObject(nameof(SaveOnQuit));
        holder.KeepAcrossScenes();
        return holder.Add<SaveOnQuit>();
    }

    protected override void OnQuit() => GameManager.Instance.SaveNow();
}
