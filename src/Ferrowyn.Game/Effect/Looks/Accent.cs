namespace Ferrowyn.Game.Effect;

/// <summary>Tints its entity in the blade colour that its effect's pattern picks.</summary>
public sealed class Accent : Component
{
    private EffectMain? effect;

    protected override void Wake() => effect = Entity.GetInParents<EffectMain>();

    protected override void Activated() => Update();

    protected override void Update() => Entity.Tint = Hues.Blade(effect?.GetEffectPattern() ?? 0);
}
