using System.Text.Json.Nodes;

namespace Playtest;

/// <summary>One command of the tool. Implementing this is all it takes to add one.</summary>
internal interface IPlaytestCommand
{
    string Name { get; }

    /// <summary>Such as "DIR [--size WxH] [--window]". Options that it does not show are refused.</summary>
    string Usage { get; }

    /// <summary>Puts its figures in the report, and throws to fail.</summary>
    void Run(Arguments arguments, JsonObject report);
}
