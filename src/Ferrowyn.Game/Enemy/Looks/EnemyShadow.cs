namespace Ferrowyn.Game.Enemy;

/// <summary>An enemy's shadow, which stays on the ground when its owner is flung away.</summary>
public sealed class EnemyShadow : Component
{
    private const float Depth = 4;

    private Entity? oyaObj;
    private bool deadShadowFlag;

    public EnemyShadow() => Entity.Add(new Sprite("enemy_shadow"));

    /// <summary>The height of the ground under the enemy.</summary>
    public float firstY { get; private set; }

    /// <summary>Shows the shadow at a height below its owner, who will come to rest at <paramref name="restingY"/>.</summary>
    public void initShadow(Entity oya, float y, float restingY)
    {
        deadShadowFlag = false;
        oyaObj = oya;
        firstY = restingY + (y * oya.LocalScale.Y);
        Entity.SetParent(oya);
        Entity.SetScale(1);
        LocalPosition = new Vector3(0, y, Depth);
        SetActive(true);
    }

    public void deadShadow()
    {
        if (oyaObj is not null && Entity.Parent == oyaObj)
        {
            Entity.LocalScale *= oyaObj.LocalScale;
            Entity.SetParent(EnemyManager.main.Entity, keepWorldPosition: true);
            deadShadowFlag = true;
        }
    }

    public void setHeight(float y) => Entity.Y = y;

    protected override void Update()
    {
        if (deadShadowFlag && oyaObj.IsAlive())
        {
            Entity.X = oyaObj.X;
        }
    }
}
