/*
 * Turns the hat settings into SkinItems and puts hats on figures and creatures. LoadSettings has
 * to come first: it makes the list that All and Get read. Load gives each item a template object
 * with the hat's mesh, and PerchOn copies that template. PutOn instead adds components that show
 * the player's choice, and Build does this for the player and then makes the hat screens.
 */
namespace Content;

/// <summary>The hats of assets/settings/hats.json as items, and the screens and the head that show them.</summary>
public static class Hats
{
    private const string PATH = "settings/hats.json";
    private const float PROPELLER_SPEED = 420;

    public static IReadOnlyList<SkinItem> All => KeshLibCore.Get<SkinList>().AllSkin;

    /// <summary>
    /// Compares names exactly and takes the first match; an unknown id throws and doesn't give
    /// null.
    /// </summary>
    public static SkinItem Get(string id) =>
        All.FirstOrDefault(hat => hat.Name == id) ?? throw new AssetException(PATH, $"there is no hat named {id}");

    /// <summary>
    /// The list is filled on the spot, so a faulty entry fails here and not when its hat is first
    /// shown.
    /// </summary>
    public static void LoadSettings() =>
        SettingsAssets.Load(new SkinList { AllSkin = [.. Assets.ReadJson<Entry[]>(PATH).Select(Load)] });

    public static void Build(PlayerScene player)
    {
        PutOn(player.Figure);
        NewHatViews.Build();
        WardrobeView.Build();
    }

    /// <summary>The figure wears whichever hat the player has chosen, now and later.</summary>
    public static void PutOn(Figure figure)
    {
        figure.Model.Add(new SkinProvider { m_isPlayerSkin = true });
        figure.Model.Add(new SkinModelApplier
        {
            m_templateSpawnParent = figure.HatAnchor, m_showsThrough = figure.Renderer.ShowsThrough,
        });
    }

    /// <summary>A creature wears a hat smaller and pushed back, so that its face still shows from above.</summary>
    public static SceneObject PerchOn(CreatureModel creature, SkinItem hat)
    {
        // The copy is moved, turned and scaled, and the template stays as it was for the next
        // wearer. It relies on the hat having a template, as those made by Load do.
        SceneObject worn = hat.Template!.Copy(creature.HatAnchor);
        worn.Transform.LocalPosition = new Vector3(0, 0.14f, -0.06f);
        worn.Transform.LocalRotation = Rotations.Euler(-18, 0, 8);
        worn.Transform.LocalScale = new Vector3(0.72f);
        return worn;
    }

    private static SkinItem Load(Entry entry)
    {
        var template = SceneObject.Template(entry.Id);
        template.Add(new MeshRenderer
        {
            Mesh = HatModels.Find(entry.Id) ?? throw new AssetException(PATH, $"id: the hat {entry.Id} has no model"),
        });
        // The blades are a child with a rotator of its own, so the cap doesn't spin with them.
        if (entry.Id == HatModels.PROPELLER)
        {
            var blades = template.AddChild("Blades");
            blades.Add(new MeshRenderer { Mesh = HatModels.Blades });
            blades.Add(new AxisRotator { m_speed = PROPELLER_SPEED });
        }

        return SettingsAssets.Load(new SkinItem
        {
            AssetName = "Hat" + entry.Id,
            Name = entry.Id,
            Icon = Sprite.Icon("hat"),
            Template = template,
            ObtainType = entry.Obtain,
            CanBeRandomUnlocked = entry.Obtain == SkinObtainMethod.RANDOM,
        });
    }

    private sealed record Entry(string Id, SkinObtainMethod Obtain);
}
