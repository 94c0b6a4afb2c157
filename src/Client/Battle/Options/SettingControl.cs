/// <summary>Marks the group of control choices in the settings popup.</summary>
public class SettingControl : Component;
