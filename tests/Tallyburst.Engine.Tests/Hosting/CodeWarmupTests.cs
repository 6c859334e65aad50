using System.Runtime.InteropServices;
using Tallyburst.Engine.Hosting;

namespace Tallyburst.Engine.Tests.Hosting
{
    public class CodeWarmupTests
    {
        [Fact]
        public void CompilesTheConcreteCodeOfANamespaceAndTheOnesUnderIt()
        {
            // Plain: its constructor and two methods; Shape: its constructor and the one method with a body;
            // Generic: its constructor and the method that is not generic; Inner.Deep: its constructor and method.
            // Box<T>, Echo<T>, the native call and the namespace that only shares the name's start are left.
            var compiled = CodeWarmup.Compile(typeof(CodeWarmupTests).Assembly, ["Tallyburst.Engine.Tests.Hosting.WarmupFixture"]);
            Assert.Equal(9, compiled);
        }
    }
}

namespace Tallyburst.Engine.Tests.Hosting.WarmupFixture
{
    internal sealed class Plain
    {
        public int A() => 1;
        public static int B() => 2;
    }

    internal abstract class Shape
    {
        public abstract int Area();
        public int Twice() => 2 * Area();
    }

    internal sealed class Box<T>
    {
        public T? Value { get; set; }
    }

    internal sealed class Generic
    {
        public static T Echo<T>(T value) => value;
        public int One() => 1;
    }

    internal static class Native
    {
#pragma warning disable SYSLIB1054 // a plain native call, with no code of its own to compile
        [DllImport("libc", EntryPoint = "getpid")]
        internal static extern int ProcessId();
#pragma warning restore SYSLIB1054
    }
}

namespace Tallyburst.Engine.Tests.Hosting.WarmupFixture.Inner
{
    internal sealed class Deep
    {
        public int M() => 3;
    }
}

namespace Tallyburst.Engine.Tests.Hosting.WarmupFixtureOther
{
    internal sealed class Outside
    {
        public int N() => 4;
    }
}
