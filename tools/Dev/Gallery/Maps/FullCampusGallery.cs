/*
 * Runs the MapPage walk on map 2 after saving a full building there.
 */
namespace Leasehold.Dev;

sealed class FullCampusGallery() : MapPage(mapId: 2, finished: true);
