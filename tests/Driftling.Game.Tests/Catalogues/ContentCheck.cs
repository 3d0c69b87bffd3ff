/*
 * Checks the authored content against the type lists of WorldConstants and against itself, mostly
 * without playing the game. Each test gathers faults as lines of text, many of them through
 * Mismatches and Doubled, and hands them to AssertNone, which fails with the whole report.
 * Reachability rests on IsMet, which tries the milestone levels against the level range of a
 * species. Only the sound and scene tests launch the game themselves, because they look at running
 * systems.
 */
using System.Reflection;
using Driftling.Content.Art;
using Driftling.Content.BodyParts;
using Driftling.Content.Effects;
using Driftling.Content.Levels;
using Driftling.Content.Progression;
using Driftling.Content.Species;
using Driftling.Content.Spells;
using static Driftling.Game.Worlds.WorldConstants;

namespace Driftling.Game.Tests.Catalogues;

/// <summary>Walks the catalogues and names what is missing, doubled or out of reach.</summary>
public class ContentCheck : GameTest
{
    /// <summary>The levels at which a player must, between them, be able to meet everything.</summary>
    private static readonly int[] Milestones = [1, 10, 30];

    /// <summary>
    /// These join the template check, and each must also be dropped by some species or scattered by
    /// some habitat.
    /// </summary>
    private static readonly GameObjectType[] RareTypes =
    [
        GameObjectType.DnaCell, GameObjectType.BonusCell, GameObjectType.ElectricCell, GameObjectType.Player_35E,
        GameObjectType.Crate,
    ];

    /// <summary>
    /// Only the template check reads these: no test here asks how ammunition comes into the world.
    /// </summary>
    private static readonly GameObjectType[] Ammunition =
        [GameObjectType.Filament, GameObjectType.Capsule, GameObjectType.ElectricStrike];

    /// <summary>
    /// A spell that several species share comes up once for each of them. That does no harm, since
    /// AssertNone drops repeated messages.
    /// </summary>
    private static IEnumerable<SpellDescriptor> Spells =>
        Bestiary.All.SelectMany(s => s.AllSpells).Concat(DeclaredIn<SpellDescriptor>(typeof(SystemSpells)));

    /// <summary>The named effects, and the variants that spells and stings make of them.</summary>
    private static IEnumerable<EffectDescriptor> Effects => Spells
        .SelectMany(spell => new[] { spell.Effect, spell.Behavior.Effect, spell.Behavior.SelfEffect })
        .Concat(Bestiary.All.Select(species => species.Sting))
        .OfType<EffectDescriptor>()
        .Concat(DeclaredIn<EffectDescriptor>(typeof(TimedEffects)));

    [Fact]
    public void EveryListedTypeHasOneObjectTemplate()
    {
        GameObjectType[] listed =
        [
            .. players, .. enemyTypes, .. bossTypes, .. superBossTypes,
            .. foodTypes, .. obstacleTypes, .. sceneryTypes, .. RareTypes, .. Ammunition,
        ];
        ObjectTemplate[] templates =
    [
        .. Bestiary.ObjectTemplates, .. Cells.All, .. Obstacles.All, Remains.Template, Roe.Template,
        Siphonophore.Template, .. Projectiles.All,
    ];

        // A template carries a name and no type, so both sides are compared as text: the name of
        // the enum member must equal the template's Name exactly.
        AssertNone(Mismatches(
            "template", listed.Select(type => $"{type}"), templates.Select(template => template.Name)));
    }

    [Fact]
    public void EverySpeciesIsInTheListOfItsRoleAndHasItsOwnNameAndLook()
    {
        // Two outlines are alike when the hash codes of their features agree one by one and in the
        // same order. The same features in another order count as a different look.
        AssertNone(
        [
            .. Mismatches("player model", players, Bestiary.PlayerModels),
            .. Mismatches("enemy", enemyTypes, Bestiary.Enemies.Select(species => species.Type)),
            .. Mismatches("boss", bossTypes, Bestiary.Bosses.Select(species => species.Type)),
            .. Mismatches("super boss", superBossTypes, Bestiary.SuperBosses.Select(species => species.Type)),
            .. Doubled("name", Bestiary.All.Select(species => species.Name)),
            .. Bestiary.All.GroupBy(species => string.Join(",", species.Body.Features.Select(f => f.GetHashCode())))
                .Where(alike => alike.Count() > 1)
                .Select(alike => $"{string.Join(" and ", alike.Select(species => species.Name))} share one outline"),
        ]);
    }

    [Fact]
    public void EverySpeciesAndRareCellHasAWayToSpawn()
    {
        // Collects the types that turn up by a drop or by chance. Drops tied to the Generic death
        // type are left out. In a colony, the type at index i belongs to the weight at index i, so
        // types A and B with weights 0 and 3 add only B, and a colony whose distribution is
        // disabled adds nothing.
        HashSet<GameObjectType> scattered =
        [
            .. Bestiary.All.SelectMany(species => species.Drops)
                .Where(drop => drop.DeathType != DeathTypes.Generic)
                .SelectMany(drop => drop.Types),
            .. Habitats.All.SelectMany(habitat => habitat.Tiles)
                .SelectMany(tile => tile.Template.Prefab.Prototype.Require<TileMap>().CreatureOptions)
                .Where(colony => colony.RandomDistribution.Enabled)
                .SelectMany(colony =>
                    colony.GameObjectType.Where((_, i) => colony.RandomDistribution.Distribution[i] > 0)),
        ];

        // The colonies must hold each species exactly once: one that stands in two colonies is
        // reported as doubled, and one in none as missing.
        AssertNone(
        [
            .. Mismatches(
                "colony of", Bestiary.All.Select(s => s.Type), Bestiary.Colonies.SelectMany(c => c.GameObjectType)),
            .. RareTypes.Except(scattered).Select(type => $"nothing drops or scatters {type}"),
            .. Bestiary.All.Where(species => !IsMet(species)).Select(species => $"{species.Name} is never met"),
        ]);
    }

    /// <summary>
    /// A lock is the id of an achievement, and null or empty means open. A spell takes the lock of
    /// the creature it depends on and falls back to its own only when that gives null, so an empty
    /// id there already means open.
    /// </summary>
    [Fact]
    public void EveryLockCanBeOpenedAndThreeModelsHaveNone()
    {
        HashSet<string> defined = [.. Achievements.All.Select(achievement => achievement.Id)];
        // Two sources earn achievements here: bosses and level rungs. A boss counts only if IsMet
        // accepts it, so a lock that hangs on a boss nobody can meet is reported as well.
        HashSet<string> earnable =
        [
            .. Bestiary.All.Where(s => s.IsBoss && IsMet(s)).Select(boss => boss.Template.AchievementId),
            .. AchievementIds.Levels.Select(rung => rung.Id),
        ];
        (string Name, string Lock)[] locked =
        [
            .. Bestiary.Players.Select(model => (model.Name, model.Template.AchievementId)),
            .. Bestiary.Players.SelectMany(s => s.AllSpells)
                .Select(spell => (spell.Name, spell.CreatureDependency?.AchievementId ?? spell.AchievementId)),
        ];

        AssertNone(
        [
            .. Doubled("achievement", Achievements.All.Select(achievement => achievement.Id)),
            .. earnable.Except(defined).Select(id => $"achievement {id} is reported but not defined"),
            .. locked.Where(item => !string.IsNullOrEmpty(item.Lock) && !earnable.Contains(item.Lock))
                .Select(item => $"{item.Name} is locked by {item.Lock}, which nothing earns"),
        ]);
        // This is a lower bound: a fourth open model passes, while locking one of only three
        // fails.
        Assert.True(Bestiary.Players.Count(model => model.Template.AchievementId == "") >= 3);
    }

    [Fact]
    public void SpellsFitTheirButtonsAndTheirCasters()
    {
        // Descriptors that several species share are reduced to one, so the checks of role and id
        // below see each of them once.
        SpellDescriptor[] known = [.. Bestiary.All.SelectMany(species => species.AllSpells).Distinct()];
        // The list pattern asks a player model for exactly three spells in the order bite, gnaw,
        // power attack, besides at least two class spells. Descriptors may share an id if their
        // tactic and slot agree. SpellTree is a factory, so it is called to get a tree whose cast
        // ids are then taken from those of the species. An enemy's spells must cost nothing.
        AssertNone(
        [
            .. Bestiary.All.SelectMany(s => Doubled($"spell of {s.Name}", s.AllSpells.Select(spell => spell.Id))),
            .. Bestiary.Players.SelectMany(model => model.AllSpells.Where(spell => spell.Slot is null)
                .Select(spell => $"{spell.Name} of {model.Name} has no button")),
            .. Bestiary.Players
                .Where(model => model.ClassSpells.Length < 2
                    || model.ClassSpells.Any(spell => spell.Slot is not SpellSlot.ClassSpell)
                    || model.Spells is not
                        [{ Slot: SpellSlot.Bite }, { Slot: SpellSlot.Gnaw }, { Slot: SpellSlot.PowerAttack }])
                .Select(model => $"the spells of {model.Name} do not fit the four buttons"),
            .. known.Where(spell => spell.Tactic is null).Select(spell => $"{spell.Name} has no role for a mind"),
            .. known.GroupBy(spell => spell.Id)
                .Where(same => same.Select(spell => (spell.Tactic, spell.Slot)).Distinct().Count() > 1)
                .Select(same => $"the spells of id {same.Key} differ in their button or role"),
            .. Bestiary.All.Where(species => species.Temper.SpellTree is not null).SelectMany(species =>
                species.AllSpells.Select(spell => spell.Id).Except(CastBy(species.Temper.SpellTree!()))
                    .Select(spell => $"no branch of the tree of {species.Name} casts its {spell}")),
            .. SpellBook.ClassSpells.Except(Bestiary.Players.SelectMany(s => s.AllSpells))
                .Select(s => $"no model has {s.Name}"),
            .. Bestiary.Enemies.Where(species => species.AllSpells.Any(spell => spell.Cost > 0))
                .Select(species => $"{species.Name} has no energy for its spells"),
            .. Bestiary.All.Where(species => species.AllSpells.Any() && species.Temper.SpellTree is null)
                .Select(species => $"{species.Name} has spells but no tree to cast them"),
        ]);
    }

    /// <summary>
    /// None needs no recipe. One written for it would be reported as being in no list, because it
    /// is taken out of the wanted kinds.
    /// </summary>
    [Fact]
    public void EveryEffectKindHasOneRecipe() => AssertNone(Mismatches(
        "effect",
        Enum.GetValues<ParticleFXType>().Except([ParticleFXType.None]),
        EffectCatalogue.All.Select(recipe => recipe.Type)));

    /// <summary>A sound that has no clip is silent, and a null among its clips throws when it comes up.</summary>
    [Fact]
    public void EverySoundHasItsClips()
    {
        // The interface sounds are read from ParticleFXSystem.Instance, so the game has to be
        // running first.
        Launch();
        Step();

        // A recipe without a sound passes, but one with a sound needs at least one clip and no
        // null among them. The interface sounds are found by reflection, so a new public AudioClip
        // property is checked without a change here.
        AssertNone(
        [
            .. EffectCatalogue.All.Where(recipe => recipe.Sound is { } sound && !IsWhole(sound.AllClips))
                .Select(recipe => $"the sound of effect {recipe.Type} lacks a clip"),
            .. typeof(ParticleFXSystem).GetProperties()
                .Where(property => property.PropertyType == typeof(AudioClip))
                .Where(property => property.GetValue(ParticleFXSystem.Instance) is null)
                .Select(property => $"the interface sound {property.Name} has no clip"),
        ]);
    }

    /// <summary>
    /// Each kind of content becomes a row of the same shape, so one condition serves them all.
    /// Kinds with no text of their own, such as habitats and body parts, give their name twice. A
    /// reward that uses its spell's description is judged by the name of that spell and needs both
    /// its own icon and that of its effect. An environment may show its icon in place of a picture.
    /// </summary>
    [Fact]
    public void EverythingShownHasANameATextAndAPicture()
    {
        // Achievements and stats are rows of text, and a species is its own picture.
        (string Kind, string? Name, string? Text, bool HasPicture)[] shown =
        [
            .. Bestiary.All.Select(s => ($"species {s.Type}", s.Name, s.Description, true)),
            .. Achievements.All.Select(a => ($"achievement {a.Id}", a.Name, a.Description, true)),
            .. Spells.Select(s => ($"spell {s.Id}", s.Name, s.Description, s.Icon != null)),
            .. Effects.Select(e => ($"timed effect {e.TypeId} of {e.Id}", $"{e.Id}", e.Description, e.Icon != null)),
            .. Rewards.List.RewardItems.Select(r => r.UseSpellDescription
                ? ($"reward {r.Effect?.TypeId}", r.Spell?.Name, r.Spell?.Name, r.Icon != null && r.Effect?.Icon != null)
                : ($"reward {r.RewardType}", r.DisplayName, r.Description, r.Icon != null)),
            .. StatTemplates.All.Select(s => ($"stat {s.Value.Id}", s.Value.Name, s.Value.Description, true)),
            .. Habitats.All.Select(h => ($"habitat {h.Name}", h.Name, h.Name, h.Card != null)),
            .. Mutations.Tiers.SelectMany(tier => tier).OfType<Mutation>()
                .Select(m => ($"mutation {m.Id}", m.Name, m.Description, m.Image != null)),
            .. Environments.Collection.Items
                .Select(e => ($"environment {e.Id}", e.DisplayName, e.Description, (e.Picture ?? e.Icon) != null)),
            .. Parts.Catalogue.List.Select(p => ($"body part {p.Id}", p.DisplayName, p.DisplayName, p.Sprite != null)),
        ];

        AssertNone(shown
            .Where(item => !item.HasPicture
                || string.IsNullOrWhiteSpace(item.Name) || string.IsNullOrWhiteSpace(item.Text))
            .Select(item => $"{item.Kind} lacks a name, a text or a picture"));
    }

    /// <summary>The menus ask for their widgets by name, and throw for one that the scene lacks.</summary>
    [Fact]
    public void EverySceneHasEveryWidgetThatTheMenusName()
    {
        LaunchToMainMenu();
        for (int scene = 0; scene < SceneLoader.Scenes.Count; scene++)
        {
            SceneLoader.LoadNow(scene);
            Step(2);
            // Asserting inside the loop puts the name of the loaded scene before each error and
            // ends the test at the first scene that has any.
            AssertNone(Errors.Select(error => $"{SceneLoader.Scenes[scene].Name}: {error}"));

            // Leaving a scene names some buttons once more.
            MenuManager.Instance.RemoveHandlers();
        }
    }

    /// <summary>
    /// Reads public static fields, which need no instance, hence the null. OfType drops null values
    /// and fields of other types, and properties are not looked at.
    /// </summary>
    private static IEnumerable<T> DeclaredIn<T>(params Type[] catalogues) => catalogues
        .SelectMany(catalogue => catalogue.GetFields(BindingFlags.Public | BindingFlags.Static))
        .Select(member => member.GetValue(null))
        .OfType<T>();

    /// <summary>
    /// The first condition matters because All is true for an empty list, which would let a sound
    /// without clips pass.
    /// </summary>
    private static bool IsWhole(IEnumerable<AudioClip?> clips) => clips.Any() && clips.All(clip => clip is not null);

    /// <summary>The spells that some branch of the tree casts.</summary>
    private static IEnumerable<SpellId> CastBy(TreeTask tree) =>
        tree is CastSpell cast ? [cast.Spell] : tree.Children.SelectMany(CastBy);

    /// <summary>
    /// One milestone inside the range is enough, and a Max of 0 means no upper limit. A range of 12
    /// to 25 holds none of 1, 10 and 30, so that species is never met; with a Max of 0 it would be
    /// met at 30.
    /// </summary>
    private static bool IsMet(Species species) => Milestones.Any(
        level => level >= species.Levels.Min && (species.Levels.Max == 0 || level <= species.Levels.Max));

    /// <summary>
    /// Gives one message for each repeated value, however often it is repeated.
    /// </summary>
    private static IEnumerable<string> Doubled<T>(string kind, IEnumerable<T> items) =>
        items.GroupBy(item => item).Where(same => same.Count() > 1).Select(same => $"{kind} {same.Key} is doubled");

    /// <summary>
    /// Compares two lists as sets, in both directions, and then looks for repeats among the
    /// authored items. Wanted A, B against authored B, B, C gives three messages: A is missing, C
    /// is in no list, B is doubled. Order does not matter.
    /// </summary>
    private static IEnumerable<string> Mismatches<T>(string kind, IEnumerable<T> wanted, IEnumerable<T> authored) =>
    [
        .. wanted.Except(authored).Select(item => $"{kind} {item} is missing"),
        .. authored.Except(wanted).Select(item => $"{kind} {item} is in no list"),
        .. Doubled(kind, authored),
    ];

    /// <summary>
    /// Joins the messages into one report, so a single run shows all that a test found. The query
    /// runs only here, when the join enumerates it.
    /// </summary>
    private static void AssertNone(IEnumerable<string> faults)
    {
        string report = string.Join(Environment.NewLine, faults.Distinct());
        Assert.True(report.Length == 0, report);
    }
}
