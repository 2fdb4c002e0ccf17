namespace Duskwend.Game;

/// <summary>What all table services have in common, whatever their record class.</summary>
public interface ISqlService : IDisposable;
