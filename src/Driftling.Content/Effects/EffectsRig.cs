using Driftling.Content.Sounds;

namespace Driftling.Content.Effects;

/// <summary>What a run and each of its scenes need in order to show effects and make sound.</summary>
public static class EffectsRig
{
    public static void RegisterAssets()
    {
        foreach (var recipe in EffectCatalogue.All)
        {
            Assets.Register(recipe.Type.ToString(), recipe.ToTemplate());
        }

        var mixer = Mix.CreateMixer();
        Assets.Register(ParticleFXSystem.MixerAssetName, mixer);
        AudioEngine.Current.Mixer = mixer;
        AudioEngine.Current.Preload([.. SoundLibrary.ShortClips, Soundtrack.LevelMusic]);
    }

    public static void Build(bool isMenu)
    {
        var service = new SceneObject("Effects");
        var interfaceSource = service.Add(new AudioSource { Group = Mix.UI });
        service.Add(new FadeAudio { AudioSource = interfaceSource, FadeInTime = 0.5f, FadeOutTime = 1f });
        service.Add(CreateService());

        // The water is one long bed of sound for the whole scene: it opens somewhere in its middle once, when it is
        // made, and then simply goes on through every pause.
        AddLoop("AmbientAudio", Soundtrack.Water, Mix.Ambient, joinsAnywhere: false).Add<AudioClipRandomTime>();
        AddLoop("MusicAudio", isMenu ? Soundtrack.MenuMusic : Soundtrack.LevelMusic, Mix.Music, joinsAnywhere: !isMenu);
    }

    /// <param name="joinsAnywhere">
    /// Levels are entered over and over, and should not always open with the same bars: each fade-in joins the clip
    /// at a new place.
    /// </param>
    private static SceneObject AddLoop(string tag, AudioClip clip, AudioMixerGroup group, bool joinsAnywhere)
    {
        var owner = new SceneObject(tag) { Tag = tag };
        var source = owner.Add(new AudioSource { Clip = clip, Group = group, Loop = true });
        owner.Add(
            new FadeAudio { AudioSource = source, FadeInTime = 2f, FadeOutTime = 0.8f, RandomTime = joinsAnywhere });
        return owner;
    }

    private static ParticleFXSystem CreateService() => new()
    {
        DefaultPreloadCount = 3,
        ParticlePreloadMultipliers = EffectCatalogue.PreloadMultipliers,

        ButtonHoverAudio = InterfaceSounds.Hover,
        ButtonClickAudio = InterfaceSounds.Click,
        ButtonClickAlterAudio = InterfaceSounds.ClickBack,
        MenuShow = InterfaceSounds.PanelIn,
        CanvasShowOff = InterfaceSounds.PanelOut,
        NoticeAudio = InterfaceSounds.Notice,
        PurchaseAudio = InterfaceSounds.Purchase,
        Tick = InterfaceSounds.Tick,
        WeaponSwitch = InterfaceSounds.Switch,
        CamFXFade3 = InterfaceSounds.Scroll,
        EmptySound = InterfaceSounds.Silence,

        MutationShow = InterfaceSounds.MutationsOpen,
        MutationHide = InterfaceSounds.MutationsClose,
        Mutation_A = InterfaceSounds.MutationOn,
        Mutation_B = InterfaceSounds.MutationOff,
        Mutation_C = InterfaceSounds.StatPoint,
        CreatureEditorSelectPart = InterfaceSounds.PartSelect,
        CreatureEditorPickPart = InterfaceSounds.PartPick,
        CreatureEditorDiscardPart = InterfaceSounds.PartDiscard,
        CreatureEditorApplyPart = InterfaceSounds.PartApply,
        CreatureEditorRandomize = InterfaceSounds.Randomize,

        WaterEnter = LevelSounds.Plunge,
        BubbleStorm = LevelSounds.BubbleStorm,
        BubbleSlowDown = LevelSounds.SlowDown,
        BubbleSlowDown2 = LevelSounds.SlowDownDeep,
        Speed = CreatureSounds.Leap[0],
        CamFXIn = LevelSounds.DiveIn,
        CamFXOut = LevelSounds.Surface,
        CamFXStart = LevelSounds.Begin,
        CamFXFade = LevelSounds.Fade,
        CamFXFade2 = LevelSounds.FadeDeep,

        Victory = LevelSounds.Victory,
        Defeat = LevelSounds.Defeat,
        Victory_Ready = LevelSounds.ReadyToMate,
        Victory_Swoosh = LevelSounds.Swoosh,
        Victory_Swoosh_Tone = LevelSounds.NewRecord,
        EarnDNA = LevelSounds.EarnDna,
        ScoreTick = LevelSounds.ScoreTick,
        ScoreSummary = LevelSounds.ScoreSummary,
    };
}
