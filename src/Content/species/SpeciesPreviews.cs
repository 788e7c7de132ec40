namespace Content;

/// <summary>The species as the interface shows them: each posed and scaled to fill a square of side 1.</summary>
public static class SpeciesPreviews
{
    /// <summary>What is nearest the lens looks larger than it was measured.</summary>
    private const float STILL_SIZE = 1.04f;

    /// <summary>Leaves room for a hop or a swinging tail.</summary>
    private const float LIVE_SIZE = 1.2f;

    public static MobReferenceManager Install(MobReferenceManager references)
    {
        references.m_previewInfo = Previews.Framing(STILL_SIZE, Vector3.Zero, turn: 0, tilt: 0);
        references.m_screenUnlockPreviewInfo = Previews.Framing(LIVE_SIZE, Vector3.Zero, turn: 0, tilt: 0, animated: true);
        references.m_buildPreview = id => SpeciesCatalog.Find(id) is { } species ? Build(species, references) : null;
        return references;
    }

    private static UI3DImagePreviewObject Build(SpeciesDefinition species, MobReferenceManager references)
    {
        var template = SceneObject.Template(species.Id);
        Transform model = CreatureModel.BuildShowpiece(species, template).Transform;
        PortraitFraming framing = species.Portrait;

        // A framing turns its object round to face the lens, which the species' own pose has done already.
        Quaternion turnBack = Rotations.Yaw(180);
        model.LocalRotation = turnBack * Rotations.Euler(framing.Euler);
        model.LocalPosition = turnBack.Rotate(-framing.Centre / framing.Size);
        model.LocalScale = new Vector3(1 / framing.Size);
        template.Framed(Portraits.STILL_KEY, references.DefaultPreviewInfo);
        return template.Framed(Portraits.LIVE_KEY, references.ScreenUnlockPreviewInfo);
    }
}
