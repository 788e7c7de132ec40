/*
 * Holds the zones by id; it is ordered ahead of SpawnZone, whose OnCreate needs this singleton to
 * register itself.
 */
namespace Game;

/// <summary>Answers where the player should appear.</summary>
[ExecutionOrder(-6000)]
public sealed class SpawnZoneManager : Component
{
    public Dictionary<string, SpawnZone> AllSpawnZones { get; } = [];

    /// <summary>
    /// An override that matches no zone leads to the character's original position, not to the
    /// saved zone.
    /// </summary>
    public (SpawnZone? Zone, Vector3 Position) GetSpawnPos(Character character, string? overrideSpawnPos) =>
        AllSpawnZones.TryGetValue(overrideSpawnPos ?? KeshLibCore.SaveData.SpawnZoneId, out SpawnZone? zone)
            ? (zone, zone.Transform.Position)
            : (null, character.OriginalSpawnPos);

    protected override void OnCreate() => KeshLibCore.InitSingleton(this);
}
