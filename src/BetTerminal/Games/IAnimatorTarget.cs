namespace BetTerminal.Games;

/// <summary>An animator driven by named parameters and triggers.</summary>
public interface IAnimatorTarget
{
    void SetInteger(string name, int value);
    void SetBool(string name, bool value);
    void SetTrigger(string name);
}
