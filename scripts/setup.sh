# Shared by ./play, ./test and ./pilot, which source it from the top of the tree.
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

play_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libfontconfig1 fontconfig libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2
    fonts-vollkorn fonts-lato)
test_packages=(xvfb xauth xdotool sqlite3 wine wine64)
ship_packages=(zip)

if ! command -v dotnet >/dev/null; then
    echo "Duskwend needs the .NET 10 SDK, and there is no dotnet command on the PATH." >&2
    exit 1
fi

# On Debian and its relatives, installs those of the packages that are missing. Elsewhere it does nothing.
install_missing() {
    command -v apt-get >/dev/null && command -v dpkg-query >/dev/null || return 0
    local package missing=() as_root=()
    for package in "$@"; do
        dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    [ -n "$(fc-list :lang=zh-cn 2>/dev/null)" ] || missing+=(fonts-wqy-microhei)
    [ ${#missing[@]} -gt 0 ] || return 0

    echo "Installing what Duskwend needs and this machine lacks: ${missing[*]}" >&2
    [ "$(id -u)" = 0 ] || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq >&2 &&
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null ||
        echo "They could not be installed; going on without them." >&2
}

# Builds in Release, which also bakes the content, and speaks only if that fails.
build() {
    local said
    [ -d artifacts/package/release ] || echo "Building Duskwend and baking its content; the first time takes a minute or two." >&2
    said=$(dotnet build "$1" -c Release -v quiet -nodeReuse:false 2>&1) || {
        echo "$said" >&2
        exit 1
    }
}
