namespace Game;

/// <summary>A look. Each kind of theme declares its colours, textures, floats, materials and sprites as public fields.</summary>
public abstract class Theme : SettingsAsset;
