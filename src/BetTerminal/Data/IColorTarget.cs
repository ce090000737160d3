namespace BetTerminal.Data;

/// <summary>A widget whose colour the session state sets (the host label).</summary>
public interface IColorTarget
{
    Engine.Color color { get; set; }
}
