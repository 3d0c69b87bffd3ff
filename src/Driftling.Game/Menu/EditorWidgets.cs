/*
 * Looks up scene objects through the find function while the instance is being constructed, and
 * keeps what it gets in get-only properties. The initializers run in the order written, so the
 * objects must already be in the scene when the constructor runs, and one that throws stops the
 * construction. Where the component belongs to the named object it is taken with Require; where it
 * sits deeper, Inside searches the children. Nothing is looked up again, so an instance must not
 * outlive the scene objects it was built from.
 */
namespace Driftling.Game.Menu;

/// <summary>
/// The widgets of the mutations screen and the customize panel, found once by their names in the scene.
/// </summary>
internal sealed class EditorWidgets(Func<string, SceneObject> find)
{
    public SceneObject MutationsPanel { get; } = find("MutationsPanel");
    /// <summary>
    /// An initializer cannot read another instance property, so the same object is found a second
    /// time here instead of going through MutationsPanel.
    /// </summary>
    public EditorAssets Assets { get; } = find("MutationsPanel").Require<EditorAssets>();
    public Transform MutationsGrid { get; } = find("MutationsGrid").Transform;
    public Text DNACount { get; } = find("DNACount").Require<Text>();
    public ParticleSystem DnaMenuFX { get; } = find("DnaMenuFX").Require<ParticleSystem>();
    public ParticleSystem ApplyFX { get; } = find("MutationApplyFX").Require<ParticleSystem>();
    public RewardButtonHandler RewaredAdDNA10 { get; } = find("RewaredAdDNA10").Require<RewardButtonHandler>();
    /// <summary>
    /// This panel and the read-only one below hold the same component type, so the scene name alone
    /// tells them apart.
    /// </summary>
    public CreatureStatsController MenuCreatureStatsController { get; } =
        Inside<CreatureStatsController>(find("StatsPanel"));
    public CreatureStatsController ReadOnlyStatsPanel { get; } =
        Inside<CreatureStatsController>(find("ReadOnlyStatsPanel"));
    public UIElementController EnvironmentPanel { get; } = find("EnvironmentPanel").Require<UIElementController>();

    public UIElementController MutationBoxMask { get; } = find("MutationBoxMask").Require<UIElementController>();
    public UI_TweenScale MutationBox { get; } = find("MutationBox").Require<UI_TweenScale>();
    public Image MutationBoxIcon { get; } = find("MutationBoxIcon").Require<Image>();
    public Text TextAbilityName { get; } = find("TextAbilityName").Require<Text>();
    public Text TextAbilityDescription { get; } = find("TextAbilityDescription").Require<Text>();
    public Text TextAbilityCost { get; } = find("TextAbilityCost").Require<Text>();
    public Button ButtonMutationApply { get; } = find("ButtonMutationApply").Require<Button>();
    /// <summary>
    /// The label has no lookup name of its own; it is whatever Text the search under the button
    /// returns, so a second Text added there could be picked instead.
    /// </summary>
    public Text ButtonMutationApplyText { get; } = Inside<Text>(find("ButtonMutationApply"));

    public UIElementController StatsBoxMask { get; } = find("StatsBoxMask").Require<UIElementController>();
    public UI_TweenScale StatsBox { get; } = find("StatsBox").Require<UI_TweenScale>();
    public Image StatsBoxIcon { get; } = find("StatsBoxIcon").Require<Image>();
    public Text TextStatName { get; } = find("TextStatName").Require<Text>();
    public Text TextStatDescription { get; } = find("TextStatDescription").Require<Text>();
    public Text TextStatCost { get; } = find("TextStatCost").Require<Text>();
    public Button ButtonStatApply { get; } = find("ButtonStatApply").Require<Button>();
    public Text ButtonStatApplyText { get; } = Inside<Text>(find("ButtonStatApply"));
    public Button ButtonStatRevert { get; } = find("ButtonStatRevert").Require<Button>();

    public CreatureEditorHudController CreatureEditorHudController { get; } =
        Inside<CreatureEditorHudController>(find("CustomizePanel"));
    public ScrollView CustomizePanelScrollRect { get; } = find("StyleMainContainer").Require<ScrollView>();
    public Transform StyleContainer { get; } = find("StyleContainer").Transform;
    public Transform GenotypeFeaturesContainer { get; } = find("GenotypeFeaturesContainer").Transform;
    public UIElementController GenotypeMainContainer { get; } =
        find("GenotypeMainContainer").Require<UIElementController>();
    public Button BehaviorTab { get; } = find("BehaviorTab").Require<Button>();
    public Button ButtonCutomizeSmooth { get; } = find("ButtonCutomizeSmooth").Require<Button>();
    public Button ButtonCutomizeSharpen { get; } = find("ButtonCutomizeSharpen").Require<Button>();
    /// <summary>
    /// Both pads share one component type but each has its own Matrix, so swapping the two names
    /// would compile and cross their values.
    /// </summary>
    public Vector2MatrixController GenotypeMatrixController { get; } =
        find("GenotypeMatrixController").Require<Vector2MatrixController>();
    public Vector2MatrixController ArmorMatrixController { get; } =
        find("ArmorMatrixController").Require<Vector2MatrixController>();

    /// <summary>
    /// Inactive children are searched too, because a panel may be hidden when the lookup runs. A
    /// missing component throws at construction with the widget's name and the type, not later as a
    /// null reference. It is static so that the initializers can call it.
    /// </summary>
    private static T Inside<T>(SceneObject widget)
        where T : Component =>
        widget.GetInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"{widget.Name} holds no {typeof(T).Name}.");
}
