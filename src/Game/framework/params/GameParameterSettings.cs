namespace Game;

/// <summary>Names the spreadsheet in which designers keep the parameters. Only authoring tools read it.</summary>
public sealed class GameParameterSettings : SettingsAsset
{
    public string SheetId = "";
}
