namespace Zelk.Desktop;

/// <summary>The command line makes no sense.</summary>
sealed class UsageException(string fault) : Exception($"{fault}; --help lists the options.");
