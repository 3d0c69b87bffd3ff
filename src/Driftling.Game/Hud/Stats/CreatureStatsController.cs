/*
 * Keeps a list of stats, filled once in OnStart, and draws each as a row that is made the first
 * time it is needed. SetCreature and UpdateValues draw nothing themselves: they raise a flag, and
 * OnUpdate redraws all the rows on a frame when the mutations screen is open and a creature is
 * set. A change in the active creature's DNA triggers the same redraw. GetStatDescription stands
 * apart from this and builds its text without touching a row.
 */
namespace Driftling.Game.Hud;

/// <summary>Lists a creature's stats as rows under its own object, while the mutations screen is open.</summary>
public sealed class CreatureStatsController : Component
{
    private readonly List<StatValue> stats = [];
    /// <summary>
    /// Keyed by stat id, so a redraw reuses the row, and two stats with the same id would share
    /// one.
    /// </summary>
    private readonly Dictionary<StatId, StatButtonHandler> valueHolders = [];

    private CreatureBehaviour? creature;
    /// <summary>
    /// The active creature's DNA at the last redraw, which need not be that of the creature shown.
    /// </summary>
    private int lastDna;
    /// <summary>
    /// Stays set while the screen is closed or no creature is set, so a request made then is drawn
    /// later.
    /// </summary>
    private bool isDirty;

    /// <summary>The row of a stat that can be bought; it carries a <see cref="StatButtonHandler"/>.</summary>
    public required ObjectTemplate SliderTemplate { get; init; }

    /// <summary>The row of a read-only stat; it carries a <see cref="StatButtonHandler"/>.</summary>
    public required ObjectTemplate HeaderTemplate { get; init; }

    /// <summary>Lists only the read-only stats, and no rename row.</summary>
    public bool IncludeReadonly { get; init; }

    /// <summary>Lists only the stats that can be bought.</summary>
    public bool IncludeNonReadonly { get; init; }

    /// <summary>Pooling hands the same object out for another life, so every opening redraws.</summary>
    public void SetCreature(CreatureBehaviour? shown)
    {
        creature = shown;
        isDirty = true;
    }

    /// <summary>Redraws, counting in the timed effects that the player carries.</summary>
    public void UpdateValues()
    {
        if (creature is { IsLocalPlayer: true })
        {
            EffectsManager.Instance.UpdateManaged(null, true, creature.InstanceID);
        }

        isDirty = true;
    }

    /// <summary>
    /// The live list, empty until OnStart has run.
    /// </summary>
    public IReadOnlyList<StatValue> GetStats() => stats;

    /// <summary>A row in plain text.</summary>
    public static (string Name, string Value) GetStatDescription(StatValue stat, CreatureBehaviour target)
    {
        var text = stat.TextValue?.Invoke(target) ?? "";
        if (text.Length == 0)
        {
            var bonus = StatManager.Instance.GetStatBonus(target, stat.Id);
            var value = StatText.Number(stat, StatManager.Instance.GetStat(target, stat.Id));
            // A range takes precedence over a bonus. With a value written as 10 and a bonus as 2,
            // the result is "10(+2)", then the unit and a space.
            var number = stat.Range ? StatText.Range(stat, target)
                : bonus > 0f ? $"{value}(+{StatText.Number(stat, bonus)})"
                : value;
            text = $"{number}{StatText.Unit(stat)} ";
        }

        return (StatText.Name(stat, target), text);
    }

    protected override void OnStart()
    {
        if (!IncludeReadonly)
        {
            stats.Add(RenameRow());
        }

        // With neither flag set every stat passes; with both set none does, since each flag shuts
        // out the other's kind.
        stats.AddRange(StatManager.Instance.Stats
            .Select(template => template.Value)
            .Where(stat => stat.Readonly ? !IncludeNonReadonly : !IncludeReadonly));
    }

    protected override void OnUpdate()
    {
        var game = GameManager.Instance;
        if (game.GameStatus != GameStatuses.Mutations || creature is null
            || (!isDirty && game.ActiveCreature.DNA == lastDna))
        {
            return;
        }

        lastDna = game.ActiveCreature.DNA;
        isDirty = false;
        foreach (var stat in stats)
        {
            Draw(stat, creature);
        }
    }

    /// <summary>
    /// The default text reads the creature field when it is asked for, so it follows later calls to
    /// SetCreature.
    /// </summary>
    private StatValue RenameRow() => new()
    {
        Id = StatId.Name,
        Readonly = true,
        DisplayOnly = true,
        Frame = true,
        NameValue = shown => shown.DisplayName,
        TextValue = shown => $"Level {shown.EntityFields.Level}",
        InputField = true,
        InputFieldMaxChars = CreatureProfile.MaxNameLength,
        InputFieldMessageText = () => "Rename: ",
        InputFieldDefaultText = () => creature?.DisplayName ?? "",
        InputFieldOnOk = Rename,
    };

    private void Rename()
    {
        var menu = MenuManager.Instance;
        GameManager.Instance.ActiveCreature.Name = menu.MsgBoxTextInput.Text;
        menu.playerInstanceID = -1;
        isDirty = true;
    }

    private void Draw(in StatValue stat, CreatureBehaviour shown)
    {
        var row = RowFor(stat);
        row.NameText.Value = StatText.Name(stat, shown);
        row.Mark?.Enabled = stat.Frame || (!stat.Readonly && StatManager.Instance.CanAddStatValue(stat));
        // These rows return before the hiding and the bar below. A null text falls back to the
        // range, but an empty one is kept, unlike in GetStatDescription.
        if (stat.Readonly && (stat.TextValue is not null || stat.Range))
        {
            row.ValueText.Value = (stat.TextValue?.Invoke(shown) ?? StatText.Range(stat, shown)) + StatText.Unit(stat);
            return;
        }

        var value = StatManager.Instance.GetStat(shown, stat.Id);
        var bonus = stat.Readonly ? 0f : StatManager.Instance.GetStatBonus(shown, stat.Id);
        // A hidden row stays in the dictionary and is still updated, so it can reappear when its
        // value changes.
        row.SceneObject.SetActive(!StatText.IsHidden(stat, value));
        row.ValueText.Value = StatText.Value(stat, value) + StatText.Bonus(stat, bonus);
        row.FillBar(StatText.Displayed(stat, value));
    }

    private StatButtonHandler RowFor(in StatValue stat)
    {
        if (!valueHolders.TryGetValue(stat.Id, out var row))
        {
            // The template is chosen only here, so a row keeps its kind for as long as it is held.
            row = (stat.Readonly ? HeaderTemplate : SliderTemplate).Instantiate(Transform).Require<StatButtonHandler>();
            row.SceneObject.Name = $"Stat_{stat.Id}";
            row.Stat = stat;
            valueHolders.Add(stat.Id, row);
        }

        return row;
    }
}
