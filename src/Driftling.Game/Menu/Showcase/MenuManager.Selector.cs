namespace Driftling.Game.Menu;

// Choosing the creature on the showcase, and the caption under it.
public sealed partial class MenuManager
{
    /// <summary>The creature ids in the order in which the selector walks them.</summary>
    private static readonly int[] CreatureDisplayMap = [0, 1, 2, 3, 4, 7, 8, 11, 5, 10, 6, 13, 12, 9];

    /// <summary>The creature whose caption was written last; -1 has it written again.</summary>
    public int playerInstanceID { get; set; } = -1;

    private static bool IsShowcaseUnlocked => PlayerModel.Current is { IsUnlocked: true };

    /// <param name="step">1 for the next creature, -1 for the previous one, 0 to show the same one again.</param>
    public void ChangePlayerModel(int step)
    {
        int position = Math.Max(0, Array.IndexOf(CreatureDisplayMap, GameManager.Instance.Profile.CreatureId));
        position = (position + Math.Sign(step) + CreatureDisplayMap.Length) % CreatureDisplayMap.Length;
        lastCreatureDNAText = playerInstanceID = -1;
        PlayerModel.Instance.SetActive(CreatureDisplayMap[position]);
    }

    /// <summary>Shows the profile's creature afresh, after another profile was loaded.</summary>
    public void ResetPlayerModel() => ChangePlayerModel(0);

    private void UpdateCreatureModelText()
    {
        if (!LevelManager.IsInMenu)
        {
            return;
        }

        if (World.Current?.activePlayer is not { } creature)
        {
            widgets.CreatureText.Value = widgets.CreatureRequirements.Value = "";
            playerInstanceID = -1;
            return;
        }

        if (playerInstanceID != creature.SceneObject.InstanceId)
        {
            playerInstanceID = creature.SceneObject.InstanceId;
            widgets.CreatureText.Value = $"{creature.DisplayName} L: {creature.EntityFields.Level}";
        }

        widgets.CreatureRequirements.Value = PlayerModel.Current?.LockNotice ?? "Unavailable";
    }
}
