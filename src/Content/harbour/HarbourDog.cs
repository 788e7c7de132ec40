/*
 * Builds a trigger that carries the dog's model and its behaviour, and the prompt card that the
 * behaviour controls. The order matters: the view is made before the dog, which takes it, and the
 * dog before the button, which calls it.
 */
namespace Content;

/// <summary>The dog that waits by its kennel, and the offer that it makes to a player who comes close.</summary>
internal static class HarbourDog
{
    private const float GREETING_RADIUS = 1.7f;
    private const float SCALE = 1.15f;

    public static void Build(SceneObject place)
    {
        SpeciesDefinition species = SpeciesCatalog.Get(ShibaInuInsta.SPECIES_ID);
        var body = HarbourScene.AddTrigger(place, "Greeter", Vector3.Zero, GREETING_RADIUS);
        MeshRenderer model = CreatureModel.BuildShowpiece(species, body);
        model.Mesh = species.Recipe.MediumMesh;
        model.Transform.LocalScale = new Vector3(SCALE);
        model.ShadowRadius = species.Radius;

        var view = Kit.View(null, ViewOrder.PROMPT).Sounds();
        // The heart is attached to the body while the scale is set on the model, so the scale is
        // multiplied in by hand: a species 1 unit high gets its heart at 1.15.
        var dog = body.Add(new ShibaInuInsta
        {
            m_heartFX = Effects.Attach(body, "zoo_heart", Vector3.UnitY * species.Height * SCALE),
            m_uiView = view,
            m_socialHost = Assets.ReadJson<Settings>("settings/harbour.json").SocialHost,
        });

        var card = view.AddSafeArea().AddPanel(330, 200, radius: 26).At(EAlignment.BOTTOM, 0, 30);
        card.AddIcon("heart", 64).Astride(EAlignment.TOP_LEFT, 14, -6).Tilted(14);
        // The text box ends 102 units below the card's top and the button starts at 108, so a
        // taller text needs a taller card.
        card.AddLabel("harbour_dog_offer", 23).Dark().Wrapped(280, 86).At(EAlignment.TOP, 0, -16);
        card.AddButton("VisitPage", Palette.PINK, "harbour_dog_visit", "globe", 220, 70).OnClick(dog.OnClick)
            .At(EAlignment.BOTTOM, 0, 22);
        view.OnShowPlay(Anim.PopIn(card));
    }

    /// <param name="SocialHost">The only host on which the dog opens a page.</param>
    private sealed record Settings(string SocialHost);
}
