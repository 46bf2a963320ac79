/*
 * Runs the MapPage walk on map 2, where MoveIn first stores a newly arrived player.
 */
namespace Leasehold.Dev;

sealed class NewCampusGallery() : MapPage(mapId: 2, finished: false);
