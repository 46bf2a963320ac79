/*
 * Runs the MapPage walk on map 0 after saving a full building there.
 */
namespace Leasehold.Dev;

sealed class FullSuburbGallery() : MapPage(mapId: 0, finished: true);
