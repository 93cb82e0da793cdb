/*
 * Decides which native slots take clicks when screens lie over each other. A slot joins when it is
 * shown and leaves when it is hidden, and after either step the click state of all listed slots is
 * set again from the order of the layers.
 */
namespace quonda.sdk;

/// <summary>Native slots in the order their screens opened. Only those of the last layer take clicks.</summary>
internal static class NativeClickLayers
{
    private static readonly List<LayerNativeOb> listLayerNative = [];

    static NativeClickLayers() => Statics.OnReset(listLayerNative.Clear);

    public static void Join(AdsNativeWrapper slot)
    {
        // Only positive numbers are shared. Slots with the default -1 each get a layer of their
        // own, although their Ids are equal.
        var layer = slot.layerObject > 0 ? listLayerNative.Find(shared => shared.Id == slot.layerObject) : null;
        if (layer is null)
            listLayerNative.Add(layer = new LayerNativeOb(slot.layerObject, []));
        // An existing layer keeps its place, so a slot that joins a lower one does not raise it to
        // the top.
        layer.listNativeOb.Add(slot);
        EnableTopLayer();
    }

    public static void Leave(AdsNativeWrapper slot)
    {
        foreach (var layer in listLayerNative)
            layer.listNativeOb.Remove(slot);
        // An empty layer left at the end would count as the top one, and no slot would take
        // clicks.
        listLayerNative.RemoveAll(layer => layer.listNativeOb.Count == 0);
        EnableTopLayer();
    }

    private static void EnableTopLayer()
    {
        foreach (var (index, layer) in listLayerNative.Index())
        {
            foreach (var slot in layer.listNativeOb)
                slot.adNativeObject.setEnableClick(index == listLayerNative.Count - 1);
        }
    }

    private sealed record LayerNativeOb(int Id, List<AdsNativeWrapper> listNativeOb);
}
