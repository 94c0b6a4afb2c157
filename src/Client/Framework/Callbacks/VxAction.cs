/// <summary>The base of the battle's action records.</summary>
public class VxAction;
