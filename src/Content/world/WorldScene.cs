namespace Content;

/// <summary>The sea, the islands and the managers that they rely on.</summary>
public static class WorldScene
{
    public static void Build(PlayerScene player)
    {
        var root = new SceneObject("World");
        root.Add<SpawnZoneManager>();
        root.Add<IslandManager>();
        root.Add<SectionBaker>();
        root.Add<AmbianceChanger>();
        var sea = root.AddChild("Sea", Vector3.UnitY * Water.SEA_LEVEL);
        sea.Transform.LocalScale = new Vector3(800);
        sea.Add(new Water { m_meshRenderer = sea.Add(new MeshRenderer { Mesh = Mesh.GroundSquare, SharedMaterial = new Material(Shader.Water) }) });

        ParticleSystem coins = Effects.Attach(player.Character.SceneObject, "coin_payment", Vector3.UnitY * 1.2f);
        player.Character.m_moneyFX = coins.SceneObject.Add(new MoneyFX { m_startLifetime = 0.03f, m_endLifetime = 0.15f });
    }
}
