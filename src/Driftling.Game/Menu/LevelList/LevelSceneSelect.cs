namespace Driftling.Game.Menu;

/// <summary>
/// The panel of the level list: it makes a card for each level, and slides the list in when it is shown.
/// </summary>
public sealed class LevelSceneSelect : Component
{
    public const string EntranceState = "LevelScrollView";

    private List<LevelCell>? cellData;

    public required LevelScrollView scrollView { get; init; }

    public static bool CanUpdate => LevelManager.IsInMenu;

    protected override void OnEnable() => scrollView.Require<Animator>().Play(EntranceState);

    protected override void OnLateUpdate()
    {
        if (CanUpdate)
        {
            scrollView.UpdateData(cellData ??= [.. LevelManager.Instance.Levels.Select(CardFor)]);
        }
    }

    private static LevelCell CardFor(Level level, int index) => new()
    {
        Name = $"Level {index + 1}\r\n{level.Name}",
        SceneId = level.SceneIndex,
        Image = level.Image,
        IsOpen = true,
    };
}
