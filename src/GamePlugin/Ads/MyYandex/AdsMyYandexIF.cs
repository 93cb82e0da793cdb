/*
 * Names the slot-plugin contract for this network without adding to it.
 */
namespace quonda.sdk;

public interface AdsMyYandexIF : ISlotPlugin;
