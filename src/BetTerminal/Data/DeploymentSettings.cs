using System.Globalization;

namespace BetTerminal.Data;

/// <summary>
/// Settings given when the terminal is started: the profile index and replacements for the chosen
/// profile's host, ports and report link. Unset values leave the build's choice.
/// </summary>
public sealed class DeploymentSettings
{
    public int? ProfileIndex;
    public string? Host;
    public int? GamePort;
    public int? DbPort;
    public string? ReportLink;

    /// <summary>The settings in force for this run; <see cref="FileReader"/> reads them.</summary>
    public static DeploymentSettings Current = new();
}
