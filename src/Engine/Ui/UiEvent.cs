namespace Engine;

/// <summary>A widget event without an argument (a button's click).</summary>
public sealed class UiEvent : UiEventBase<Action>
{
    public void Invoke()
    {
        foreach (var l in Listeners()) l();
    }

    /// <summary>The event a copy of the widget gets: the persistent listeners only.</summary>
    public UiEvent CopyForClone()
    {
        var e = new UiEvent();
        CopyPersistentInto(e);
        return e;
    }
}

/// <summary>A widget event with one argument (a toggle's state, a field's text).</summary>
public sealed class UiEvent<T> : UiEventBase<Action<T>>
{
    public void Invoke(T value)
    {
        foreach (var l in Listeners()) l(value);
    }

    public UiEvent<T> CopyForClone()
    {
        var e = new UiEvent<T>();
        CopyPersistentInto(e);
        return e;
    }
}
