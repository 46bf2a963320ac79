/*
 * Runs the MapPage walk on map 1 after saving a full building there.
 */
namespace Leasehold.Dev;

sealed class FullDowntownGallery() : MapPage(mapId: 1, finished: true);
