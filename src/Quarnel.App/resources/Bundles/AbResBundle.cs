namespace AB;

/// <summary>The work that has a bundle configuration.</summary>
public sealed class AbResBundle(string rootPath) : AbWork(rootPath);
