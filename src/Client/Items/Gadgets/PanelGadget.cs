/// <summary>The six gadget slots of the equipment screen. Each change is reported, so that the screen can send what is worn.</summary>
public sealed partial class PanelGadget : Component
{
    public SlotGadget[] m_SlotGadgets = [];
    public PanelGadgetDelegate? m_OnSlotChangeCB;
    public CallFunc? gadgetUpgradeCB;

    public delegate void PanelGadgetDelegate();

    public void showYourself()
    {
        Node.Active = true;
        foreach (var slot in m_SlotGadgets)
            slot.fillData();
    }

    public void hideYourself() => Node.Active = false;

    public void onSlotChangeCallback(PanelGadgetDelegate callback) => m_OnSlotChangeCB = callback;

    protected override void OnStart()
    {
        foreach (var slot in m_SlotGadgets)
        {
            slot.onChangeCallback(() => m_OnSlotChangeCB?.Invoke());
            if (gadgetUpgradeCB != null)
                slot.gadgetUpgradeSuccessCB = gadgetUpgradeCB;
        }
    }
}
