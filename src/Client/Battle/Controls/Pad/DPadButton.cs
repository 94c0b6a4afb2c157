/// <summary>One button of the movement pad's d-pad group.</summary>
public class DPadButton : Component, IPressHandler
{
    public Misc.GameDirection mDirection;
    public PanelController? mPanelController;

    void IPressHandler.OnPress(PointerEvent pointer) => mPanelController.OrNull()?.ButtonDPadClick(mDirection);

    void IPressHandler.OnRelease(PointerEvent pointer) => mPanelController.OrNull()?.ButtonDPadRelease();
}
