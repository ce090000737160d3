namespace Engine;

/// <summary>A row of a <see cref="RecyclingList"/> that fills itself for the item it shows now.</summary>
public interface IRecyclingRow
{
    void OnUpdateItem(int index);
}
