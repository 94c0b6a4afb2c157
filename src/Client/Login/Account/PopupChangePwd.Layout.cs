public partial class PopupChangePwd
{
    /// <summary>
    /// Submitting a field leads on to the next: old to new, new to repeated, and the repeated one
    /// sends the change just as the button does.
    /// </summary>
    [Template(TemplatePath)]
    static Node Layout() => Look.Window<PopupChangePwd>(520, 400, entrance: Entrance.Grow, fill: (popup, box) =>
    {
        popup.m_GoContent = box;
        box.CloseButton(popup.onClose);
        var panel = box.Group("Panel").Fill();
        popup.m_OldPwd = Field(panel, "OldPwd", "Matkhaucu", 118, () => popup.nextInput(0));
        popup.m_NewPwd = Field(panel, "NewPwd", "Matkhaumoi", 46, () => popup.nextInput(1));
        popup.m_RepeatPwd = Field(panel, "RepeatPwd", "Nhaplaimatkhau", -26, popup.changePwd);
        box.Button("Button", Look.Term("Doimatkhau"), Tone.Green, popup.changePwd).Sized(240, 64).At(0, -134);
    });

    /// <summary>
    /// Each field takes up to 25 characters. The callers place the rows 72 apart, at 118, 46 and
    /// -26.
    /// </summary>
    static InputField Field(Node panel, string name, string hint, float y, Action next)
    {
        var field = panel.Input(name, Look.Term(hint), InputKind.Password, 25, 400).At(0, y);
        field.Submitted.Bind(_ => next());
        return field;
    }
}
