# What ./play, ./test and ./playtest share: the system packages and the build.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 TESTINGPLATFORM_TELEMETRY_OPTOUT=1

GAME_PACKAGES=(
    libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxext6 libxfixes3 libxi6
    libfontconfig1 fonts-dejavu-core fonts-urw-base35 fonts-wqy-microhei
)
OFFSCREEN_PACKAGES=(libegl1 libegl-mesa0)
TEST_PACKAGES=(xvfb xauth xdotool)
# What the Windows build is played under: Wine, a virtual screen and input sent to it.
WINDOWS_PACKAGES=(wine64 xvfb xdotool)
# What the fuzzer needs.
FUZZ_PACKAGES=(afl++)

# Installs those of the named Debian packages that are missing. Other systems are left alone.
need_packages() {
    command -v dpkg-query >/dev/null || return 0
    local package missing=() as_root=()
    for package in "$@"; do
        [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing missing system packages: ${missing[*]}" >&2
    ((EUID == 0)) || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq >&2 &&
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2 ||
        echo "They could not be installed; trying without them." >&2
}

# Builds a project or the solution in Release, and is silent unless that fails.
build() {
    command -v dotnet >/dev/null || { echo "Skorvald needs the .NET 10 SDK, and dotnet is not on the PATH." >&2; exit 1; }
    local output
    [[ -d $root/artifacts ]] || echo "Building for the first time; this takes a minute." >&2
    output=$(dotnet build "$1" -c Release -v quiet 2>&1) || { sort -u <<<"$output" >&2; exit 1; }
}
