/*
 * Runs the MapPage walk on map 1, where MoveIn first stores a newly arrived player.
 */
namespace Leasehold.Dev;

sealed class NewDowntownGallery() : MapPage(mapId: 1, finished: false);
