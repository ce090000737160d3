namespace OperatorServer.Control;

public enum LinkKind
{
    Game,
    Db,
}
