namespace Homeroom.Game.Framework;

/// <summary>
/// A screen or panel that takes its turn on the layer stack. A screen calls <c>this.OpenLayer()</c> each time it is
/// enabled; a panel does when it opens, and calls <c>this.CloseLayer()</c> once it has closed.
/// </summary>
public interface ILayer
{
    /// <summary>What the back key does while this layer is on top.</summary>
    void LayerEnd(SceneManager.LayerCloseType closeType);
}

/// <summary>What every layer does with the stack.</summary>
public static class Layers
{
    extension(ILayer layer)
    {
        public void OpenLayer() => SceneManager.Instance.AddNowLayerCloseCallBack(layer.LayerEnd);

        /// <summary>Leaves the stack, also from beneath a newer layer.</summary>
        public void CloseLayer() => SceneManager.InstanceOrNull?.CloseComplete(layer.LayerEnd);

        /// <summary>Whether the layer is on top, and so may act on its buttons.</summary>
        public bool IsActive() => SceneManager.Instance.GetNowLayerCloseCallBack()?.Target == layer;

        /// <summary>On top, with no fade running: the test for a button that leads elsewhere.</summary>
        public bool IsActiveAndUncovered() => layer.IsActive() && !SceneManager.Instance.GetFadeFlg();
    }
}
