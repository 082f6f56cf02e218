using PileClear.Content.Tables.Rows;
using PileClear.Content.Toys;
using PileClear.Engine.Modelling;
using PileClear.Engine.Resources;
using PileClear.Game.Foundation.Pools;

namespace PileClear.Game.World.Catalogue;

public sealed partial class GameWidgets
{
    /// <summary>One kind of toy: its row of the object table and, once loaded, its template.</summary>
    public sealed class ObjInfo : IPreloadEntry
    {
        private Template? _go;

        public int Id { get; init; }
        public WidgetSize Size { get; init; }
        public int Unlock { get; init; }
        public WidgetTheme Theme { get; init; }
        public int SimilarGroupId { get; init; }
        public WidgetType Type { get; init; }
        public string Path { get; init; } = "";

        public bool HasGameObjectLoaded() => _go is not null;

        /// <summary>The mesh that the kind's toys show, once it is built: ahead of the template, on its own thread.</summary>
        public Mesh? BuiltMesh => ToyCatalogue.BuiltModelOf(ConfObject.Data[Id])?.Mesh;

        public void SetObj(Template? template) => _go = template;

        public Template GetObj()
        {
            EnsureObjectLoaded();
            return _go ?? throw new InvalidOperationException($"No toy template at {Path}");
        }

        public void EnsureObjectLoaded()
        {
            if (_go is null)
            {
                GameObjectPool.Instance.LoadImmediate(this);
            }
        }

        public override string ToString() => $"{Id} {Path}";
    }
}
