/*
 * Has no members, as UIItem wires no button to its view.
 */
namespace Leasehold.Game;

public interface IUIItemInterface;
