namespace Driftling.Game.Session;

/// <summary>
/// Stays through every scene, to keep the profile and the best score when the game quits, to try again while saving
/// fails, and to tell the player what they must know.
/// </summary>
internal sealed class SaveOnQuit : Component
{
    public static SaveOnQuit Create()
    {
        var holder = new SceneObject(nameof(SaveOnQuit));
        holder.KeepAcrossScenes();
        return holder.Add<SaveOnQuit>();
    }

    protected override void OnUpdate()
    {
        GameManager.Instance.RetryFailedSave();
        Notices.ShowNext();
    }

    protected override void OnQuit()
    {
        GameManager.Instance.SaveNow();
        GameManager.Instance.PostBestScore();
    }
}
