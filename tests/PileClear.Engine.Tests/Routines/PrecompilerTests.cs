using System.Reflection;
using System.Reflection.Emit;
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
        Assert.Equal(["Fixture.Toy.Broken"], precompiler.Failures.Select(static failure => failure.Split(':')[0]));
        Assert.Contains(_log, static entry => entry.Level == LogLevel.Warning && entry.Message.Contains("Broken"));
        Assert.False(Witness.Initialised);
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
        var broken = type.DefineMethod("Broken", MethodAttributes.Public | MethodAttributes.Static).GetILGenerator();
        broken.Emit(OpCodes.Ldc_I4_1);
        broken.Emit(OpCodes.Ret);
        type.CreateType();
        return assembly;
    }

    public static class Witness
    {
        public static bool Initialised { get; private set; }

        public static void Initialise() => Initialised = true;
    }
}
