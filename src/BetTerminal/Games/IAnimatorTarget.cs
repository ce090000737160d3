namespace BetTerminal.Games;

/// <summary>An animator driven by named parameters and triggers.</summary>
public interface IAnimatorTarget
{
    void SetInteger(string name, int value);
    void SetBool(string name, bool value);
    void SetTrigger(string name);

    /// <summary>A float parameter (a speed, a blend); an animator that has none ignores it.</summary>
    void SetFloat(string name, float value) { }
}
