namespace Driftling.Game.Hud;

// The reward box, and the DNA that it pays out.
public sealed partial class ScorePanelController
{
    private const int VictoryDna = 2;
    private const float PayoutInterval = 0.5f;
    private const float ClaimSeconds = 0.5f;

    /// <summary>How long a stray click cannot close the victory's reward, and the extra one.</summary>
    private const float VictoryOfferSeconds = 60;
    private const float ExtraOfferSeconds = 0.5f;

    /// <summary>A lost session earns the extra offer by lasting this many seconds, or by this score.</summary>
    private const float WorthyDefeatSeconds = 120;
    private const float WorthyDefeatScore = 100_000;

    private const float ScorePerBonusDna = 250_000;
    private const int MostBonusDna = 3;

    /// <summary>Earned, and not yet in the profile.</summary>
    private int owedDna;

    private float rewardDismissibleAt;

    public int GetRewardValue() => (int)((widgets.ButtonRewardClaimAd.RewardItem?.Value ?? 0)
        + Math.Min(MostBonusDna, MathF.Floor(Session.sessionScore / ScorePerBonusDna)));

    public void TakeReward()
    {
        widgets.ButtonRewardClaim.Require<UI_TweenScale>().Play();
        widgets.RewardFXSystem.Restart();

        // Or a second press could close the next offer as it opens.
        ButtonRewardClaim.Interactable = ButtonRewardClaimAd.Interactable = false;
        MenuManager.Instance.FXReward(() => widgets.ScoreRewardMask.SetVisible(false), ClaimSeconds);
    }

    public void TakeAdReward()
    {
        TakeReward();
        owedDna += GetRewardValue();
        StartRoutine(DNAEnumerator());
    }

    private static bool DeservesExtraReward(World world)
    {
        bool isWorthy = Session.sessionTime >= WorthyDefeatSeconds || Session.sessionScore >= WorthyDefeatScore;
        return RewardedAdInfo.Current.IsRewardedAdLoaded && (world.IsVictory || (world.IsDefeat && isWorthy));
    }

    private IEnumerator<Wait> PayVictoryReward()
    {
        yield return Wait.For(
            OpenRewardBox("Your reward", "Recieved", owedDna, ButtonRewardClaim, VictoryOfferSeconds));
        while (widgets.ScoreRewardMask.IsVisible == true)
        {
            yield return Wait.NextFrame;
        }

        yield return Wait.For(DNAEnumerator());
    }

    private IEnumerator<Wait> OfferExtraReward()
    {
        yield return Wait.For(
            OpenRewardBox("Extra reward", "Pending", GetRewardValue(), ButtonRewardClaimAd, ExtraOfferSeconds));
        yield return Wait.RealSeconds(ExtraOfferSeconds);
    }

    private IEnumerator<Wait> OpenRewardBox(string name, string state, int dna, Button claim, float guardSeconds)
    {
        const float BeforeSound = 0.2f;
        const float SoundLead = 0.3f;
        yield return Wait.RealSeconds(BeforeSound);
        Effects.Victory_Swoosh.PlayAudioFX();
        yield return Wait.RealSeconds(SoundLead);

        widgets.ScoreRewardName.Value = name;
        widgets.ScoreRewardCost.Value = state;
        widgets.ScoreRewardDescription.Value = $"<color=cyan>+{dna}</color> DNA";
        ButtonRewardClaim.SceneObject.SetActive(claim == ButtonRewardClaim);
        ButtonRewardClaimAd.SceneObject.SetActive(claim == ButtonRewardClaimAd);
        claim.Interactable = true;
        rewardDismissibleAt = Clock.RealTime + guardSeconds;
        widgets.ScoreRewardMask.SetVisible(true);
        widgets.RewardFX.Restart();
    }

    private void PutRewardBoxAway()
    {
        widgets.ScoreRewardMask.SetVisible(false);
        widgets.ScoreRewardMask.SceneObject.SetActive(false);
    }

    /// <summary>Pays what is owed one DNA at a time.</summary>
    private IEnumerator<Wait> DNAEnumerator()
    {
        while (owedDna > 0)
        {
            Proclaim("    +1 DNA    ");
            Effects.EarnDNA.PlayAudioFX();
            Pay(1);
            yield return Wait.RealSeconds(PayoutInterval);
        }
    }

    /// <summary>Leaving the screen, or the game, in the middle of a payout loses none of it.</summary>
    private void SettleDebt()
    {
        if (owedDna > 0)
        {
            Pay(owedDna);
        }
    }

    private void Pay(int dna)
    {
        owedDna -= dna;
        var creature = GameManager.Instance.ActiveCreature;
        creature.DNA = Counter.Add(creature.DNA, dna);
        widgets.DnaText.SetDirty();
        if (owedDna == 0)
        {
            GameManager.Instance.SaveNow();
        }
    }
}
