namespace Engine;

// Any component can take widget events by implementing these. The event system sends an event to
// every active and enabled component of the chosen object that implements the interface.

/// <summary>A press on an object that carries it (or below one) leaves the selection as it is: an on-screen key typing into the selected field.</summary>
public interface IKeepsSelection { }
