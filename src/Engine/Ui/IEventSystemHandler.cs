/*
 * Memberless base giving the widget event interfaces one common type.
 */
namespace Engine;

public interface IEventSystemHandler { }
