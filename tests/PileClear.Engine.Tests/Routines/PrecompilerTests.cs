/*
 * Checks that code is compiled ahead of its first call, without being run, and that a method which
 * cannot be compiled is reported. The assemblies under test are emitted at run time, because a C#
 * compiler would not produce the broken method, and because fresh types have no compiled code yet.
 * Fixture supplies the broken method and a type initialiser that would set Witness, while Shelves
 * supplies generic types whose methods are reached only through virtual calls.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime;
using PileClear.Engine.Routines;

namespace PileClear.Engine.Tests.Routines;

public sealed class PrecompilerTests : IDisposable
{
    private readonly TestStage _stage = new();
    private readonly List<LogEntry> _log = [];

    public PrecompilerTests() => Log.Written += _log.Add;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Code_that_cannot_be_compiled_is_reported_and_nothing_of_the_code_runs()
    {
        using var precompiler = Precompiler.Start([Fixture()]);

        Assert.True(precompiler.IsDone);
        // A failure starts with the type and method, followed by a colon. Comparing the whole list
        // also demands that Sound is not among the failures.
        Assert.Equal(["Fixture.Toy.Broken"], precompiler.Failures.Select(static failure => failure.Split(':')[0]));
        Assert.Contains(_log, static entry => entry.Level == LogLevel.Warning && entry.Message.Contains("Broken"));
        // Compiling Sound, which reads a static field of the type, must not set off the type's
        // initialiser.
        Assert.False(Witness.Initialised);
    }

    [Theory]
    [InlineData("AskedThroughAnInterface")]
    [InlineData("AskedThroughItsBase")]
    public void Generic_code_given_a_value_type_and_reached_only_through_what_it_overrides_is_compiled_ahead(string way)
    {
        var shelves = Shelves();
        using var precompiler = Precompiler.Start([shelves]);
        Assert.True(precompiler.IsDone);
        // The delegate is made before the first count, so that the work of lookup and binding
        // stays out of the measurement.
        var count = shelves.GetType("Shelves.Counter")!.GetMethod(way)!.CreateDelegate<Func<int>>();

        // Only methods compiled on this thread are counted, so other threads cannot disturb the
        // result. A method that had been missed would be compiled here during the call and raise
        // the second count.
        var compiledBefore = JitInfo.GetCompiledMethodCount(currentThread: true);
        var counted = count();
        var compiledAfter = JitInfo.GetCompiledMethodCount(currentThread: true);

        Assert.Equal(Items, counted);
        Assert.Equal(compiledBefore, compiledAfter);
    }

    private const int Items = 7;

    private const MethodAttributes Overridable = MethodAttributes.Public | MethodAttributes.Virtual | MethodAttributes.HideBySig;

    // Boxes of a value type, each made in a method and asked its size through an interface or its generic base, as a
    // query asks the iterators that it makes: no instruction names the method of the box that answers.
    private static AssemblyBuilder Shelves()
    {
        var assembly = AssemblyBuilder.DefineDynamicAssembly(new AssemblyName("Shelves"), AssemblyBuilderAccess.Run);
        var module = assembly.DefineDynamicModule("Shelves");
        // An empty struct. The runtime compiles generic code separately for a value type, whereas
        // reference types can share one body, so Box and Crate of Mark need code of their own.
        var mark = module.DefineType(
            "Shelves.Mark", TypeAttributes.Public | TypeAttributes.Sealed | TypeAttributes.SequentialLayout,
            typeof(ValueType));
        mark.CreateType();

        var counted = module.DefineType(
            "Shelves.ICounted", TypeAttributes.Public | TypeAttributes.Interface | TypeAttributes.Abstract);
        var countedSize = counted.DefineMethod(
            "Size", Overridable | MethodAttributes.Abstract | MethodAttributes.NewSlot, typeof(int), []);
        counted.CreateType();

        var shelf = module.DefineType("Shelves.Shelf`1", TypeAttributes.Public | TypeAttributes.Abstract);
        shelf.DefineGenericParameters("T");
        var shelfMade = shelf.DefineDefaultConstructor(MethodAttributes.Family);
        var shelfSize = shelf.DefineMethod("Size", Overridable | MethodAttributes.Abstract | MethodAttributes.NewSlot, typeof(int), []);
        shelf.CreateType();

        var box = module.DefineType("Shelves.Box`1", TypeAttributes.Public | TypeAttributes.Sealed, typeof(object), [counted]);
        box.DefineGenericParameters("T");
        // NewSlot gives Size a slot of its own, and the runtime matches it to ICounted.Size by
        // name and signature.
        SizeOf(box, Overridable | MethodAttributes.Final | MethodAttributes.NewSlot);
        var boxMade = box.DefineDefaultConstructor(MethodAttributes.Public);
        box.CreateType();

        var crate = module.DefineType("Shelves.Crate`1", TypeAttributes.Public | TypeAttributes.Sealed);
        var crateOf = crate.DefineGenericParameters("T")[0];
        // The parent can be set only once T exists, since it is Shelf of the crate's own T.
        crate.SetParent(shelf.MakeGenericType(crateOf));
        // Without NewSlot this Size takes over the slot of the abstract one in Shelf, which makes
        // it an override.
        SizeOf(crate, Overridable);
        var crateMade = crate.DefineConstructor(MethodAttributes.Public, CallingConventions.Standard, []);
        var onShelf = crateMade.GetILGenerator();
        onShelf.Emit(OpCodes.Ldarg_0);
        // The base constructor has to be named on Shelf of T; shelfMade alone belongs to the open
        // definition.
        onShelf.Emit(OpCodes.Call, TypeBuilder.GetConstructor(shelf.MakeGenericType(crateOf), shelfMade));
        onShelf.Emit(OpCodes.Ret);
        crate.CreateType();

        var counter = module.DefineType("Shelves.Counter", TypeAttributes.Public | TypeAttributes.Abstract | TypeAttributes.Sealed);
        // ICounted is not generic, so its Size can be passed as it is, while members of Box, Crate
        // and Shelf must first be mapped onto the types closed over Mark.
        Ask(counter, "AskedThroughAnInterface", TypeBuilder.GetConstructor(box.MakeGenericType(mark), boxMade), countedSize);
        Ask(counter, "AskedThroughItsBase",
            TypeBuilder.GetConstructor(crate.MakeGenericType(mark), crateMade),
            TypeBuilder.GetMethod(shelf.MakeGenericType(mark), shelfSize));
        counter.CreateType();
        return assembly;
    }

    private static void SizeOf(TypeBuilder box, MethodAttributes attributes)
    {
        var size = box.DefineMethod("Size", attributes, typeof(int), []).GetILGenerator();
        size.Emit(OpCodes.Ldc_I4, Items);
        size.Emit(OpCodes.Ret);
    }

    /// <summary>
    /// Emits a static method that makes an object and returns its Size. The instructions name only
    /// the constructor and the abstract method, so a precompiler has to work out from the
    /// constructed type which body will answer.
    /// </summary>
    private static void Ask(TypeBuilder counter, string name, ConstructorInfo make, MethodInfo size)
    {
        var ask = counter.DefineMethod(name, MethodAttributes.Public | MethodAttributes.Static, typeof(int), []).GetILGenerator();
        ask.Emit(OpCodes.Newobj, make);
        ask.Emit(OpCodes.Callvirt, size);
        ask.Emit(OpCodes.Ret);
    }

    // A type whose initialiser would tell, with a sound method beside one whose code the runtime refuses.
    private static AssemblyBuilder Fixture()
    {
        var assembly = AssemblyBuilder.DefineDynamicAssembly(new AssemblyName("Fixture"), AssemblyBuilderAccess.Run);
        var type = assembly.DefineDynamicModule("Fixture").DefineType("Fixture.Toy", TypeAttributes.Public);
        var initialiser = type.DefineTypeInitializer().GetILGenerator();
        initialiser.Emit(OpCodes.Call, typeof(Witness).GetMethod(nameof(Witness.Initialise))!);
        initialiser.Emit(OpCodes.Ret);
        var field = type.DefineField("Count", typeof(int), FieldAttributes.Public | FieldAttributes.Static);
        var sound = type.DefineMethod("Sound", MethodAttributes.Public | MethodAttributes.Static, typeof(int), []).GetILGenerator();
        sound.Emit(OpCodes.Ldsfld, field);
        sound.Emit(OpCodes.Ret);
        // No return type is given, so the method is void, yet it returns with a 1 left on the
        // stack. CreateType accepts that, and the fault comes out only when the body is compiled.
        var broken = type.DefineMethod("Broken", MethodAttributes.Public | MethodAttributes.Static).GetILGenerator();
        broken.Emit(OpCodes.Ldc_I4_1);
        broken.Emit(OpCodes.Ret);
        type.CreateType();
        return assembly;
    }

    /// <summary>
    /// Public, because the emitted assembly calls it from outside. Nothing sets the flag back, so
    /// one run of the initialiser would show for the rest of the process.
    /// </summary>
    public static class Witness
    {
        public static bool Initialised { get; private set; }

        public static void Initialise() => Initialised = true;
    }
}
