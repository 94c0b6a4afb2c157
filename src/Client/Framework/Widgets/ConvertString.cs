/// <summary>The former home of the string helpers, which are now in <see cref="Util"/>.</summary>
public static class ConvertString;
