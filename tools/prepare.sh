# What the scripts at the root share. Everything here reports on standard error.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

to_draw=(libfontconfig1 fonts-mplus fonts-noto-core libgl1 libegl1 libgl1-mesa-dri)
to_open_a_window=(libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2)
to_test_the_window=(xvfb xauth xdotool wine64 fonts-wine)

if ! command -v dotnet >/dev/null; then
    echo "The .NET 10 SDK is needed, and 'dotnet' is not on the path." >&2
    exit 1
fi

# Installs those of the named packages that a Debian or Ubuntu machine lacks. The game may well run without them,
# so a failure is only reported.
provide() {
    command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
    local installed package missing=() as_root=()
    installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
    for package in "$@"; do
        grep -qx "installed $package" <<<"$installed" || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    echo "Installing ${missing[*]}" >&2
    [ "$(id -u)" = 0 ] || as_root=(sudo)
    local apt=("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq)
    "${apt[@]}" update >&2 </dev/null || true
    "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >&2 </dev/null ||
        echo "Could not install ${missing[*]}; going on without." >&2
}

# Runs a project's Release build with the remaining arguments, building it first if a source has changed since the
# stamp that each build leaves (see Directory.Build.targets).
run() {
    local project=$1 name=${1##*/}
    local output="$root/artifacts/bin/$name/release"
    shift
    if [ ! -e "$output/.built" ] ||
        [ -n "$(find "$root"/{src,tools,Directory.*} -newer "$output/.built" -print -quit)" ]; then
        echo "Building $name" >&2
        dotnet build "$root/$project" -c Release -v quiet -clp:NoSummary >&2 </dev/null
    fi
    exec dotnet "$output/$name.dll" "$@"
}
