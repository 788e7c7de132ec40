/*
 * Shows a clickable dog until its species is owned. A click that passes the address check opens
 * the page and starts a half-second wait, after which OfferDog builds the creature at the team's
 * mean power and hands it to NewMobScreen. SetPresent switches the parent on or off, and is called
 * at the start, on leaving the zoo and from the callback given to that screen.
 */
namespace Game;

/// <summary>The dog in the harbour, who joins the player in return for a visit to the game's social page.</summary>
public sealed class ShibaInuInsta : Component
{
    public const string SPECIES_ID = "ShibaInu";

    private const float GIFT_DELAY = 0.5f;

    internal ParticleSystem m_heartFX = null!;
    internal UIView m_uiView = null!;
    internal string m_socialHost = "";

    private Animator m_animator = null!;
    private Routine? m_gift;

    private static bool IsOwned => KeshLibCore.Get<Vivarix>().Vivadex.ContainsKey(SPECIES_ID);

    public void OnClick()
    {
        string address = KeshLibCore.GameParameters.InstagramURL;
        // The running wait blocks a second click, so quick taps open the page and offer the dog
        // once.
        if (m_gift is { IsRunning: true } || !IsSocialPage(address))
            return;

        Platform.Addresses.Open(address);
        m_gift = this.InvokeAfter(GIFT_DELAY, OfferDog);
    }

    protected override void OnStart()
    {
        m_animator = GetInChildren<Animator>()!;
        bool isEnabled = KeshLibCore.GameParameters.EnableShibaInu;
        if (isEnabled)
            KeshLibCore.Get<ZooManager>().OnZooExit += () => SetPresent(!IsOwned);
        // Before the first zoo visit the dog stays hidden; the handler above then shows it on
        // leaving the zoo.
        SetPresent(isEnabled && !IsOwned && KeshLibCore.SaveData.ZooVisitedCount > 0);
    }

    protected override void OnFrame()
    {
        // The target is taken at the dog's own height, so it turns without tilting.
        if (KeshLibCore.Get<HubManager>().IsInHub)
            Transform.LookAt(KeshLibCore.Get<Character>().Transform.Position.WithY(Transform.Position.Y));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        m_animator.Play(MobAnimator.CLICK_ANIMATION);
        m_heartFX.Play();
        Audio.Play(ZooMob.HAPPY_SOUND);
        m_uiView.FinishHideAndShow();
    }

    protected override void OnTriggerExit(Collider other) => m_uiView.Hide(instantAction: false);

    // The address can be changed remotely, so it is parsed: "https://host.evil.test" also contains the host.
    private bool IsSocialPage(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? page)
        && page.Scheme == Uri.UriSchemeHttps
        && page.Host.Equals(m_socialHost, StringComparison.OrdinalIgnoreCase);

    private void OfferDog()
    {
        // Checked again because the species may have become owned during the wait.
        if (IsOwned)
            return;

        var dog = new MobData(SPECIES_ID);
        dog.SetPowerPoint(Vivarix.MeanTeamPower);
        m_uiView.Hide(instantAction: false);
        KeshLibCore.Get<NewMobScreen>().ShowForMob(dog, () => SetPresent(false));
    }

    private void SetPresent(bool isPresent) => Transform.Parent!.SceneObject.SetActive(isPresent);
}
