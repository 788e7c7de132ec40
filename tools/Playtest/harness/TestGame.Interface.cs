namespace Playtest;

// Buttons are found by their object's name and tapped through the hit test, so a covered or locked one cannot be.
public sealed partial class TestGame
{
    private const float BUTTON_WAIT_SECONDS = 5;

    public UIView View(string name) =>
        KeshLibCore.Find<UIViewManager>()?.GetView(name) ?? throw new PlaytestException($"There is no view named {name}.");

    public bool IsViewVisible(string name) => View(name).IsVisible;

    /// <summary>Runs until the view is up and has finished animating in.</summary>
    public void RunUntilShown(string name, float seconds = 30) =>
        RunUntil(() => View(name) is { IsVisible: true, IsShowing: false, IsHiding: false }, seconds, $"the view {name} to show");

    public void RunUntilHidden(string name, float seconds = 30) =>
        RunUntil(() => !IsViewVisible(name), seconds, $"the view {name} to hide");

    /// <summary>Taps through the title screen and waits for the transition to end.</summary>
    public TestGame StartPlaying()
    {
        RunUntilShown(TitleView.NAME);
        Tap(Screen.Size / 2);
        RunUntil(() => KeshLibCore.GameManager.State == KEGameState.INGAME
            && !KeshLibCore.Get<ScreenTransitionHandler>().IsVisible);
        return this;
    }

    /// <summary>Every button that a tap would click now.</summary>
    public List<Button> TappableButtons() => [.. ShownButtons(null).Where(button => button.CanBeTapped)];

    /// <summary>The button of that name that a tap would click now, in one view or in any.</summary>
    public Button? FindButton(string name, string? view = null) =>
        ShownButtons(view).FirstOrDefault(button => button.SceneObject.Name == name && button.CanBeTapped);

    /// <summary>Waits a little for the button to come within reach, then taps it.</summary>
    public void TapButton(string name, string? view = null) => TapWhenSteady(() => FindButton(name, view), name);

    public void TapButton(Component button) =>
        TapWhenSteady(() => button.Require<Button>() is { CanBeTapped: true } control ? control : null, button.SceneObject.Name);

    /// <summary>The texts on the active labels of a view.</summary>
    public List<string> TextsOf(string view) => [.. View(view).SceneObject.GetAllInChildren<Label>().Select(label => label.Text)];

    private IEnumerable<Button> ShownButtons(string? view) =>
        (view == null ? Scene.Roots : [View(view).SceneObject])
            .Where(root => root.ActiveInHierarchy && root.Get<Canvas>() is not { Enabled: false })
            .SelectMany(root => root.GetAllInChildren<Button>());

    // A button that is still sliding in would have left the finger by the time it lifts.
    private void TapWhenSteady(Func<Button?> find, string name)
    {
        Vector2? lastCentre = null;
        bool IsSteady()
        {
            Button? button = find();
            Vector2? previous = lastCentre;
            lastCentre = button?.RectTransform.ScreenCentre;
            return button != null && previous != null
                && Vector2.Distance(previous.Value, lastCentre!.Value) < button.RectTransform.ScreenRect.Height / 10;
        }

        if (!TryRunUntil(IsSteady, BUTTON_WAIT_SECONDS))
        {
            string others = string.Join(", ", TappableButtons().Select(button => button.SceneObject.Name));
            throw new PlaytestException($"The button {name} cannot be tapped. These can: {others}");
        }

        Tap(lastCentre!.Value);
    }
}
