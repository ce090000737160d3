using System.Numerics;

namespace Engine;

/// <summary>What every widget event carries: the event system that sent it.</summary>
public class BaseEventData
{
    internal BaseEventData(EventSystem system) => EventSystem = system;

    public EventSystem EventSystem { get; }
    /// <summary>A handler sets this to tell the sender that the event was dealt with.</summary>
    public bool Used { get; set; }
    public SceneObject? SelectedObject => EventSystem.CurrentSelectedGameObject;
}
