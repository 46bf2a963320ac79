/*
 * Runs the MapPage walk on map 0, which needs no save prepared beforehand.
 */
namespace Leasehold.Dev;

sealed class NewSuburbGallery() : MapPage(mapId: 0, finished: false);
