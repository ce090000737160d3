/*
 * Makes the link class an engine component that stores itself in objZolt when started.
 */
using Engine;

namespace BetTerminal.Connectivity;

public partial class ZOLT : Component
{
    protected override void Start() => objZolt = this;
}
