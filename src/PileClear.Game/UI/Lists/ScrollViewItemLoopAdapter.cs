using PileClear.Engine.Resources;

namespace PileClear.Game.UI.Lists;

/// <summary>Holds one row of a <see cref="ScrollViewItemLoop2{T}"/>.</summary>
public abstract class AbsItem(SceneObject owner, int itemType)
{
    public SceneObject Owner => owner;
    public RectTransform Rect { get; } = (RectTransform)owner.Transform;
    public int ItemType => itemType;
}

/// <summary>Tells a <see cref="ScrollViewItemLoop2{T}"/> what its rows are.</summary>
public abstract class ScrollViewItemLoopAdapter<T> where T : AbsItem
{
    public abstract int GetItemCount();

    public virtual int GetItemTypeCount() => 1;

    public virtual int GetItemType(int index) => 0;

    public abstract Template OnLoadPrefab(ScrollView scrollView, int type);

    /// <summary>Makes a holder for a new copy of a template under the content.</summary>
    public abstract T OnCreateItem(Template prefab, RectTransform content, ScrollView scrollView, int type);

    public abstract void OnBindItem(T holder, int index);

    public virtual void OnRecycleItem(T holder)
    {
    }
}
