# Sourced by ./run and ./test: the Debian packages that they need, and the way to get the missing ones.

game_packages=(
    fontconfig fonts-quicksand fonts-wqy-microhei fonts-dejavu-core
    libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6
    libgl1 libgl1-mesa-dri libpulse0
)
test_packages=(xvfb xdotool xclip iproute2)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Installs those of the given packages that are missing. Without the right to, it prints the command and fails.
ensure_packages() {
    # On other systems the README says what is needed.
    command -v dpkg-query >/dev/null || return 0

    # One query for all of them: ./run starts the game after it, and each query costs a process.
    local package missing=() as_root=() installed
    installed=$'\n'$(dpkg-query -W -f='${Package} ${db:Status-Status}\n' "$@" 2>/dev/null)$'\n'
    for package in "$@"; do
        [[ $installed == *$'\n'"$package installed"$'\n'* ]] || missing+=("$package")
    done
    ((${#missing[@]} > 0)) || return 0

    if ((EUID != 0)); then
        if ! sudo -n true 2>/dev/null; then
            echo "Some system packages are missing. Install them with:" >&2
            echo "  sudo sh -c 'apt-get update && apt-get install -y ${missing[*]}'" >&2
            return 1
        fi
        as_root=(sudo -n)
    fi

    echo "Installing ${missing[*]}" >&2
    "${as_root[@]}" apt-get update -qq >&2 || echo "Going on with the package lists at hand." >&2
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}
