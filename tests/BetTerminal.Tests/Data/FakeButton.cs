/*
 * Stands in for a button by storing the flag written to it.
 */
using Engine;

namespace BetTerminal.Tests.Data;

public sealed class FakeButton : IInteractableTarget
{
    public bool interactable { get; set; }
}
